namespace Nerolith.Engine;

/// <summary>The view in design pixels, y up from its bottom left corner. The window scales it to fit.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
}
