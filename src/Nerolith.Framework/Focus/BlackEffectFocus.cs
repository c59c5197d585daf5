namespace Nerolith;

/// <summary>The overlay that picks out an event's counter. Its hole is placed once, when it is shown.</summary>
public sealed class BlackEffectFocus : FocusOverlay
{
    private static BlackEffectFocus? Current => SingletonSlot<BlackEffectFocus>.Current;

    public static void Show(UiRect objectFocus) => Current?.ShowFocus(objectFocus);

    public static void Hide() => Current?.HideFocus();

    public void ShowFocus(UiRect objectFocus)
    {
        Appear(Screen.Size);
        PlaceHole(objectFocus, Screen.Size);
    }

    protected override void OnCreate() => SingletonSlot<BlackEffectFocus>.Take(this, outlivesScenes: false);

    protected override void OnDestroy() => SingletonSlot<BlackEffectFocus>.Leave(this);
}
