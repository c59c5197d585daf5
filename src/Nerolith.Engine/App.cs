namespace Nerolith.Engine;

/// <summary>What the game may ask of the program that hosts it.</summary>
public static class App
{
    public const string Name = "Nerolith";
    public const int MaxFrameRate = 60;

    /// <summary>Never above <see cref="MaxFrameRate"/>, because some motions count frames.</summary>
    public static int TargetFrameRate
    {
        get;
        set => field = value is > 0 and < MaxFrameRate ? value : MaxFrameRate;
    } = MaxFrameRate;

    /// <summary>
    /// The share of the window's pixels that a frame is drawn with before it is stretched to fit the window, above 0
    /// and at most 1, so that a designer sees what fewer pixels cost. At 1, the default, frames are drawn at full size.
    /// </summary>
    public static float RenderScale
    {
        get;
        set => field = value is > 0 and < 1 ? value : 1;
    } = 1;

    /// <summary>The window's size in its own pixels, which the host tells each frame; the design's without a window.</summary>
    public static (int Width, int Height) WindowPixels { get; set; } = (Screen.Width, Screen.Height);

    public static bool IsQuitting { get; private set; }

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => IsQuitting = true;
}
