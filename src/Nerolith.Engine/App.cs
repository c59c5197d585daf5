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

    public static bool IsQuitting { get; private set; }

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => IsQuitting = true;
}
