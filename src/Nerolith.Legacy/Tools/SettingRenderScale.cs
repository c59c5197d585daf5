namespace Nerolith.Legacy;

/// <summary>Cycles the render scale through seven steps from 0.4 to 1, logging each and the screen's size.</summary>
public sealed class SettingRenderScale : Component
{
    private static readonly float[] renderTarget = [0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f];

    /// <summary>The last one made.</summary>
    public static SettingRenderScale? instance { get; private set; }

    public float targetScale = 0.75f;

    private int index;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The next scale. The game draws at the window's own size through no render pipeline, so the scale is only
    /// noted and logged.
    /// </summary>
    public void ChangeRender()
    {
        targetScale = renderTarget[index % renderTarget.Length];
        index++;
        Log.Info($"{targetScale}");
        Log.Info($"W{Screen.Width} H{Screen.Height}");
    }
}
