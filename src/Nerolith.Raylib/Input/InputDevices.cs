using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>Feeds the mouse, the keyboard and the typed text to the engine.</summary>
internal sealed class InputDevices
{
    private static readonly (KeyboardKey Physical, Key Key)[] Pairs =
    [
        .. Enum.GetValues<Key>()
            .Where(key => key is not (Key.Shift or Key.Control))
            .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
    ];

    private readonly LeftButton button = new();
    private readonly Dictionary<KeyboardKey, Key> keys = Pairs.ToDictionary(pair => pair.Physical, pair => pair.Key);
    private readonly System.Text.StringBuilder typed = new();
    private readonly List<Key> pressed = [];
    private readonly List<Key> repeated = [];
    private readonly HashSet<Key> held = [];

    public InputDevices() => Clipboard.Connect(() => GetClipboardText_() ?? "", SetClipboardText);

    public void Read()
    {
        InputFeed.Move(PointerPosition());
        button.Read();
        if (IsMouseButtonPressed(MouseButton.Right))
            InputFeed.PressSecondary();
        InputFeed.Wheel(GetMouseWheelMove());
        ReadKeyboard();
    }

    private static Vector2 PointerPosition()
    {
        // The mouse is measured in window units, which on a dense display are not the framebuffer's pixels.
        var mouse = GetMousePosition();
        var view = Letterbox.Within(GetScreenWidth(), GetScreenHeight());
        return view.ToDesign(new Vector2(mouse.X, GetScreenHeight() - mouse.Y));
    }

    /// <summary>Reports what this reading saw of the keys and the text; the engine puts them in order.</summary>
    private void ReadKeyboard()
    {
        typed.Clear();
        for (int character; (character = GetCharPressed()) != 0; )
            typed.Append(char.ConvertFromUtf32(character));
        // The queue also holds the presses that were released again since the last reading.
        pressed.Clear();
        for (int key; (key = GetKeyPressed()) != 0; )
        {
            if (keys.TryGetValue((KeyboardKey)key, out var known))
                pressed.Add(known);
        }
        repeated.Clear();
        held.Clear();
        foreach (var (physical, key) in Pairs)
        {
            if (IsKeyPressedRepeat(physical))
                repeated.Add(key);
            // A key that two physical keys share is up only when both are.
            if (IsKeyDown(physical))
                held.Add(key);
        }
        InputFeed.ReadKeyboard(typed.Length == 0 ? "" : typed.ToString(), pressed, repeated, held);
    }
}
