namespace Nerolith.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value of a progress, which is clamped to 0..1. Both ends are exact.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    private static float Out(Ease inward, float t) => 1 - inward.Evaluate(1 - t);

    private static float InOut(Ease inward, float t) =>
        t < 0.5f ? inward.Evaluate(2 * t) / 2 : 1 - inward.Evaluate(2 - 2 * t) / 2;

    /// <summary>A fall that takes one unit of time, then three hops, each half as long as the last.</summary>
    private static float Bounce(float time) =>
        time switch
        {
            < 1 => time * time,
            < 2 => Hop(time - 1.5f, 0.5f),
            < 2.5f => Hop(time - 2.25f, 0.25f),
            _ => Hop(time - 2.625f, 0.125f),
        };

    private static float Hop(float fromPeak, float halfWidth) => 1 - halfWidth * halfWidth + fromPeak * fromPeak;
}
