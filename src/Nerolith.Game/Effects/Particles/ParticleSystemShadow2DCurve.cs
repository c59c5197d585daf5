namespace Nerolith.Match3;

/// <summary>A particle shadow whose offset follows a curve over its life.</summary>
public sealed class ParticleSystemShadow2DCurve : ParticleShadow
{
    public Vector3 startOffset = new(0.1f);
    public Vector3 endOffset = new(0.1f);
    public float alpha = 0.5f;
    public Curve offsetCurve = Curve.Linear;

    protected override void OnLateFrame() => UpdateShadows(startOffset, alpha);

    // A shadow's Custom.Y is how far it has already been moved from the start offset to the end.
    protected override void Drift(ref Particle shadow)
    {
        var blend = offsetCurve.Evaluate(shadow.Progress);
        shadow.Position += (endOffset - startOffset) * (blend - shadow.Custom.Y);
        shadow.Custom.Y = blend;
    }
}
