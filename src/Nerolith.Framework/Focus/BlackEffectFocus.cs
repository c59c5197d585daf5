namespace Nerolith;

/// <summary>The overlay that picks out an event's counter. Its hole is placed once, when it is shown.</summary>
public sealed class BlackEffectFocus : FocusOverlay
{
    private static BlackEffectFocus? instance;

    private static BlackEffectFocus? Current => instance is { IsDestroyed: false } ? instance : null;

    public static void Show(UiRect objectFocus) => Current?.ShowFocus(objectFocus);

    public static void Hide() => Current?.HideFocus();

    public void ShowFocus(UiRect objectFocus)
    {
        Appear(Screen.Size);
        PlaceHole(objectFocus, Screen.Size);
    }

    protected override void OnCreate() => instance = this;
}
