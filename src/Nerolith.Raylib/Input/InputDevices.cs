using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>Feeds the mouse and the keyboard to the engine.</summary>
internal sealed class InputDevices
{
    private readonly LeftButton button = new();
    private readonly Dictionary<KeyboardKey, Key> keys = Enum.GetValues<Key>()
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    public void Read()
    {
        InputFeed.Move(PointerPosition());
        button.Read();
        InputFeed.Wheel(GetMouseWheelMove());
        ReadKeys();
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
        foreach (var (physical, key) in keys)
        {
            if (IsKeyUp(physical))
                InputFeed.SetKey(key, false);
        }
    }
}
