namespace Nerolith.Engine;

/// <summary>The mouse and the keys in this frame. The mouse is one touch while its button is down, and none while it hovers.</summary>
public static class Input
{
    private static InputFrame now;
    private static InputFrame before;
    private static readonly List<Keystroke> keystrokes = [];

    /// <summary>In design pixels, from the bottom left.</summary>
    public static Vector2 Pointer => now.Pointer;

    public static bool Pressed => now.Down && !before.Down;

    public static bool Held => now.Down;

    public static bool Released => !now.Down && before.Down;

    /// <summary>The secondary button went down in this frame; it moves no touch.</summary>
    public static bool SecondaryPressed => now.SecondaryPressed;

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel => now.Wheel;

    public static Touch? Touch =>
        (before.Down, now.Down) switch
        {
            (false, false) => null,
            (false, true) => new(TouchPhase.Began, Pointer, Vector2.Zero),
            (true, false) => new(TouchPhase.Ended, Pointer, Delta),
            _ => new(Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, Pointer, Delta),
        };

    private static Vector2 Delta => now.Pointer - before.Pointer;

    /// <summary>The keys and characters of this frame, in order, for whatever holds the <see cref="KeyboardFocus"/>.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    /// <summary>Always false while a field has the keyboard.</summary>
    public static bool WasPressed(Key key) => !KeyboardFocus.HoldsKeys && (now.PressedKeys & Bit(key)) != 0;

    /// <inheritdoc cref="WasPressed"/>
    public static bool IsHeld(Key key) => !KeyboardFocus.HoldsKeys && (now.HeldKeys & Bit(key)) != 0;

    /// <summary>Whether a key is held, whoever has the keyboard.</summary>
    internal static bool IsDown(Key key) => (now.HeldKeys & Bit(key)) != 0;

    internal static ulong Bit(Key key) => 1UL << (int)key;

    internal static void BeginFrame() => (before, now) = (now, InputFeed.Take(now.Down, keystrokes));
}
