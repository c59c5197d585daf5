namespace Nerolith.Engine;

/// <summary>Where a window or a test reports the mouse and the keys, in the order in which things happened.</summary>
public static class InputFeed
{
    private static readonly Queue<(bool Down, Vector2 At)> buttonChanges = [];
    private static Vector2 pointer;
    private static float wheel;
    private static bool secondaryPressed;
    private static ulong heldKeys;
    private static ulong pressedKeys;
    private static readonly List<Keystroke> keystrokes = [];
    private static readonly Key[] everyKey = Enum.GetValues<Key>();

    /// <summary>The position is in design pixels, from the bottom left.</summary>
    public static void Move(Vector2 position) => pointer = position;

    public static void Press() => buttonChanges.Enqueue((true, pointer));

    public static void Release() => buttonChanges.Enqueue((false, pointer));

    /// <summary>The secondary button went down. It is no touch: it only tells whoever asks in the next frame.</summary>
    public static void PressSecondary() => secondaryPressed = true;

    /// <summary>Positive is away from the user.</summary>
    public static void Wheel(float notches) => wheel += notches;

    public static void SetKey(Key key, bool down)
    {
        var bit = Input.Bit(key);
        if (down && (heldKeys & bit) == 0)
            Repeat(key);
        pressedKeys |= down ? bit & ~heldKeys : 0;
        heldKeys = down ? heldKeys | bit : heldKeys & ~bit;
    }

    /// <summary>A held key that repeats, as the system repeats it for typing.</summary>
    public static void Repeat(Key key) => keystrokes.Add(new(key, '\0', IsDown(Key.Shift), IsDown(Key.Control)));

    /// <summary>Characters as they were typed; control characters are left to the keys.</summary>
    public static void Type(string text)
    {
        foreach (var character in text)
            if (!char.IsControl(character))
                keystrokes.Add(new(default, character, IsDown(Key.Shift), IsDown(Key.Control)));
    }

    /// <summary>
    /// One reading of the keyboard, as a window gets it: the characters typed since the reading before, and apart from
    /// them the keys pressed and the keys repeated meanwhile, each in order, and the keys down now. A reading does not
    /// tell how its characters and its keys interleaved, and it is short, so its characters count first: the Enter or
    /// the Backspace that a quick typist strikes just after a letter acts after it.
    /// </summary>
    public static void ReadKeyboard(
        string typed,
        IReadOnlyList<Key> pressed,
        IReadOnlyList<Key> repeated,
        IReadOnlySet<Key> down
    )
    {
        Type(typed);
        // By index: a reading comes every millisecond, and an enumerator through the interface would be allocated.
        for (var i = 0; i < pressed.Count; i++)
            SetKey(pressed[i], true);
        for (var i = 0; i < repeated.Count; i++)
            Repeat(repeated[i]);
        foreach (var key in everyKey)
            if (!down.Contains(key))
                SetKey(key, false);
    }

    /// <summary>Hands over one button change a frame, so that a very quick click is still a press and a release.</summary>
    internal static InputFrame Take(bool wasDown, List<Keystroke> strokes)
    {
        strokes.Clear();
        strokes.AddRange(keystrokes);
        keystrokes.Clear();
        var (down, at) = buttonChanges.TryDequeue(out var change) ? change : (wasDown, pointer);
        var frame = new InputFrame(at, down, wheel, heldKeys, pressedKeys, secondaryPressed);
        (wheel, pressedKeys, secondaryPressed) = (0, 0, false);
        return frame;
    }

    private static bool IsDown(Key key) => (heldKeys & Input.Bit(key)) != 0;
}

/// <summary>The devices' state for one frame; keys are bit sets.</summary>
internal readonly record struct InputFrame(
    Vector2 Pointer,
    bool Down,
    float Wheel,
    ulong HeldKeys,
    ulong PressedKeys,
    bool SecondaryPressed
);
