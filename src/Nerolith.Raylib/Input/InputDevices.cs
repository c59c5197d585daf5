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
    private readonly HashSet<Key> held = [];

    public InputDevices() => Clipboard.Connect(() => GetClipboardText_() ?? "", SetClipboardText);

    public void Read()
    {
        InputFeed.Move(PointerPosition());
        button.Read();
        if (IsMouseButtonPressed(MouseButton.Right))
            InputFeed.PressSecondary();
        InputFeed.Wheel(GetMouseWheelMove());
        ReadKeys();
        ReadText();
    }

    private static Vector2 PointerPosition()
    {
        // The mouse is measured in window units, which on a dense display are not the framebuffer's pixels.
        var mouse = GetMousePosition();
        var view = Letterbox.Within(GetScreenWidth(), GetScreenHeight());
        return view.ToDesign(new Vector2(mouse.X, GetScreenHeight() - mouse.Y));
    }

    private void ReadKeys()
    {
        // The queue also holds the presses that were released again within the frame.
        for (int pressed; (pressed = GetKeyPressed()) != 0; )
        {
            if (keys.TryGetValue((KeyboardKey)pressed, out var key))
                InputFeed.SetKey(key, true);
        }
        foreach (var (physical, key) in Pairs)
        {
            if (IsKeyPressedRepeat(physical))
                InputFeed.Repeat(key);
        }
        // A key that two physical keys share is up only when both are.
        held.Clear();
        foreach (var (physical, key) in Pairs)
        {
            if (IsKeyDown(physical))
                held.Add(key);
        }
        foreach (var (_, key) in Pairs)
        {
            if (!held.Contains(key))
                InputFeed.SetKey(key, false);
        }
    }

    private static void ReadText()
    {
        for (int character; (character = GetCharPressed()) != 0; )
            InputFeed.Type(char.ConvertFromUtf32(character));
    }
}
