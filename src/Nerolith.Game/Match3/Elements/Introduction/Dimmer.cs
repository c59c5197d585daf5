namespace Nerolith.Match3;

/// <summary>A dark layer over the whole view that fades in and out.</summary>
public sealed class Dimmer : Component
{
    private const float FadeSeconds = 0.25f;
    private const float PreviewAlpha = 0.5f;

    public SpriteRenderer render = null!;
    public float alpha = 0.72f;

    private Tween? fade;

    public void Show() => FadeTo(alpha);

    public void Hide() => FadeTo(0);

    /// <summary>At once, and lighter, for a designer who works on the board beneath.</summary>
    public void Force(bool isShown)
    {
        fade?.Kill();
        render.Color = render.Color.WithAlpha(isShown ? PreviewAlpha : 0);
        render.Enabled = isShown;
    }

    private void FadeTo(float target)
    {
        fade?.Kill();
        render.Enabled |= target > 0;
        fade = render.TweenAlpha(target, FadeSeconds).OnComplete(() => render.Enabled = target > 0);
    }
}
