namespace Nerolith.UI;

/// <summary>The state of a switch, and what a click on it does.</summary>
public sealed record SettingData(bool isEnable, Action? clickAction);

/// <summary>A switch with a look for on and one for off.</summary>
public sealed class ItemCheckBoxUI : Component
{
    public ButtonCustom btnClick = null!;
    public Node enableObj = null!;
    public Node disableObj = null!;

    private Action? clickAction;

    public void Show(SettingData data)
    {
        clickAction = data.clickAction;
        enableObj.SetActive(data.isEnable);
        disableObj.SetActive(!data.isEnable);
    }

    protected override void OnCreate() => btnClick.onClick += () => clickAction?.Invoke();
}
