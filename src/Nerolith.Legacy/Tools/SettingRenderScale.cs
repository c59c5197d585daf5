namespace Nerolith.Legacy;

/// <summary>
/// Cycles the render scale through seven steps from 0.4 to 1, logging each and the window's size in pixels. The
/// window draws its frames at that share of its pixels until the scene leaves.
/// </summary>
public sealed class SettingRenderScale : Component
{
    private static readonly float[] renderTarget = [0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f];

    /// <summary>The last one made.</summary>
    public static SettingRenderScale? instance { get; private set; }

    public float targetScale = 0.75f;

    private int index;
    private bool applied;

    protected override void OnCreate() => instance = this;

    /// <summary>Applies the next scale.</summary>
    public void ChangeRender()
    {
        targetScale = renderTarget[index % renderTarget.Length];
        index++;
        Log.Info($"{targetScale}");
        (App.RenderScale, applied) = (targetScale, true);
        var (width, height) = App.WindowPixels;
        Log.Info($"W{width} H{height}");
    }

    // The scale is the whole window's: the scenes that follow draw at full size again.
    protected override void OnDestroy()
    {
        if (applied)
            App.RenderScale = 1;
        if (instance == this)
            instance = null;
    }
}
