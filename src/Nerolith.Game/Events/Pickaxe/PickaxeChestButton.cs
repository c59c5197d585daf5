using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>A chest of the row: its picture, its label, and the parts that show whether it waits, glows or is open.</summary>
public sealed class PickaxeChestButton : Component
{
    public ButtonCustom btnChest = null!;
    public ButtonCustom btnOpen = null!;
    public Image imgChestIcon = null!;
    public Label textGate = null!;
    public Node viewVfxComplete = null!;
    public Node viewComplete = null!;
    public Node viewInfo = null!;

    /// <summary>By chest index; the last serves any chest beyond.</summary>
    public Sprite[] chestIconNormal = [];
    public Sprite[] chestIconOpen = [];

    public int index { get; private set; }

    private Action<int>? open;

    public void Setup(int chestIndex, string label, Action<int> onOpen)
    {
        (index, open, textGate.Text) = (chestIndex, onOpen, label);
        SetData(default);
    }

    public void SetData(PickaxeChestState state)
    {
        var claimed = state.Claimed;
        viewComplete.SetActive(claimed);
        viewInfo.SetActive(!claimed && state.Current);
        textGate.Node.SetActive(!claimed && !state.Passed);
        btnOpen.Node.SetActive(!claimed && state.Passed);
        viewVfxComplete.SetActive(!claimed && state.Passed);
        var looks = claimed ? chestIconOpen : chestIconNormal;
        if (looks.Length > 0)
            imgChestIcon.Sprite = looks[Math.Min(index, looks.Length - 1)];
    }

    protected override void OnCreate()
    {
        btnChest.onClick += () => open?.Invoke(index);
        btnOpen.onClick += () => open?.Invoke(index);
    }
}
