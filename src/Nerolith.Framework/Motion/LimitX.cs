namespace Nerolith;

/// <summary>Stretches a rectangle across its parent, less a margin on screens wider than it was designed for.</summary>
public sealed class LimitX : Component
{
    public UiRect? rectTransform;

    /// <summary>The designed ratio of width to height.</summary>
    public float ratioBase = 0.5625f;

    protected override void OnEnable()
    {
        if (rectTransform is not { Anchors: var (min, max) })
            return;
        var margin = MathF.Max(0, Maths.Clamp01(Screen.Size.X / Screen.Size.Y) - ratioBase) / 2;
        rectTransform.Anchors = new(min with { X = margin }, max with { X = 1 - margin });
    }
}
