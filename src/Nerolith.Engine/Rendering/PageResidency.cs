namespace Nerolith.Engine;

/// <summary>
/// Which texture pages a backend keeps on the graphics card. A page stays from its first drawing until a new scene, or
/// the scene that a screen has closed over, has played for <see cref="SettleSeconds"/> without drawing it: what only the
/// scenes or screens before showed, such as a mode's pictures, is then let go, and comes back when next drawn.
/// </summary>
public sealed class PageResidency : IDisposable
{
    /// <summary>Long enough for a scene's opening card to have lifted, so that its first pictures are counted.</summary>
    public const double SettleSeconds = 2;

    private readonly HashSet<TexturePage> resident = [];
    private readonly HashSet<TexturePage> drawnInScene = [];
    private readonly List<TexturePage> leaving = [];
    private double? settlesAt;

    public PageResidency()
    {
        Scene.Loaded += Restart;
        ClosedScreen += Restart;
    }

    private static event Action? ClosedScreen;

    /// <summary>
    /// Tells that a screen which covered the scene, such as a mode opened from the home, has closed: what the scene
    /// does not draw in the next <see cref="SettleSeconds"/> goes, as after a load.
    /// </summary>
    public static void ScreenClosed() => ClosedScreen?.Invoke();

    /// <summary>Notes a page drawn in this frame, and tells whether it must be uploaded first.</summary>
    public bool Draw(TexturePage page)
    {
        drawnInScene.Add(page);
        return resident.Add(page);
    }

    /// <summary>
    /// Once, as the scene settles, the resident pages that it has not drawn, which are no longer resident; otherwise
    /// none. Call after each frame.
    /// </summary>
    public IReadOnlyList<TexturePage> Leaving()
    {
        leaving.Clear();
        if (settlesAt is not { } time || Time.UnscaledNow < time)
            return leaving;
        settlesAt = null;
        foreach (var page in resident)
        {
            if (!drawnInScene.Contains(page))
                leaving.Add(page);
        }
        resident.ExceptWith(leaving);
        return leaving;
    }

    public void Dispose()
    {
        Scene.Loaded -= Restart;
        ClosedScreen -= Restart;
    }

    private void Restart()
    {
        drawnInScene.Clear();
        settlesAt = Time.UnscaledNow + SettleSeconds;
    }
}
