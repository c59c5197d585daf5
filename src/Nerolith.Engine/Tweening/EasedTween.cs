namespace Nerolith.Engine;

/// <summary>A tween that runs an eased progress from 0 to 1.</summary>
public sealed class EasedTween : Tween
{
    private readonly Action<float>? show;
    private Curve ease = Ease.OutQuad;

    internal EasedTween(float seconds, Action<float>? show)
    {
        Duration = seconds;
        this.show = show;
    }

    /// <summary>Replaces the default ease, out-quad. A keyed curve is stretched over the duration.</summary>
    public EasedTween Eased(Curve curve)
    {
        ease = curve;
        return this;
    }

    private protected override void Apply(float time) =>
        show?.Invoke(ease.AtProgress(time >= Duration ? 1 : time / Duration));
}
