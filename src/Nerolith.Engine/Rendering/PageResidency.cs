namespace Nerolith.Engine;

/// <summary>
/// Which texture pages a backend keeps on the graphics card. A page lives for two scenes: it goes once neither the scene
/// before nor this one has drawn it, when this one has played for <see cref="SettleSeconds"/>. A screen that closes
/// over the scene, such as a mode opened from the home, starts that count again for what it showed. A page let go comes
/// back when next drawn.
/// </summary>
public sealed class PageResidency : IDisposable
{
    /// <summary>Long enough for a scene's opening card to have lifted, so that its first pictures are counted.</summary>
    public const double SettleSeconds = 2;

    private readonly HashSet<TexturePage> resident = [];
    private readonly List<TexturePage> leaving = [];
    private HashSet<TexturePage> drawn = [];
    private HashSet<TexturePage> drawnBefore = [];
    private double? settlesAt;

    public PageResidency()
    {
        Scene.Loaded += NextScene;
        ClosedScreen += Restart;
    }

    private static event Action? ClosedScreen;

    /// <summary>
    /// Tells that a screen which covered the scene has closed: what the scene does not draw in the next
    /// <see cref="SettleSeconds"/>, and the scene before did not, goes.
    /// </summary>
    public static void ScreenClosed() => ClosedScreen?.Invoke();

    /// <summary>Notes a page drawn in this frame, and tells whether it must be uploaded first.</summary>
    public bool Draw(TexturePage page)
    {
        drawn.Add(page);
        return resident.Add(page);
    }

    /// <summary>
    /// Once, as the scene settles, the resident pages that neither it nor the scene before has drawn, which are no
    /// longer resident; otherwise none. Call after each frame.
    /// </summary>
    public IReadOnlyList<TexturePage> Leaving()
    {
        leaving.Clear();
        if (settlesAt is not { } time || Time.UnscaledNow < time)
            return leaving;
        settlesAt = null;
        foreach (var page in resident)
        {
            if (!drawn.Contains(page) && !drawnBefore.Contains(page))
                leaving.Add(page);
        }
        resident.ExceptWith(leaving);
        return leaving;
    }

    public void Dispose()
    {
        Scene.Loaded -= NextScene;
        ClosedScreen -= Restart;
    }

    private void NextScene()
    {
        (drawnBefore, drawn) = (drawn, drawnBefore);
        Restart();
    }

    private void Restart()
    {
        drawn.Clear();
        settlesAt = Time.UnscaledNow + SettleSeconds;
    }
}
