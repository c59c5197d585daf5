namespace Nerolith.Raylib;

/// <summary>The largest area of the design's shape that fits in the middle of a window, from its bottom left.</summary>
internal readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    public static Letterbox Within(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var fittedWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var fittedHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }

    /// <summary>Turns a point of the window (y up) into design pixels; one on the bars lies outside the screen.</summary>
    public Vector2 ToDesign(Vector2 point) =>
        (point - new Vector2(Left, Bottom)) / new Vector2(Width, Height) * new Vector2(Screen.Width, Screen.Height);
}
