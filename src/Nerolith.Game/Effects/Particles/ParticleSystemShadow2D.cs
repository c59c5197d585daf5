/*
 * Runs the inherited shadow pass late in the frame with fixed settings, after letting two late
 * frames go by, and moves shadows at a constant velocity.
 */
namespace Nerolith.Match3;

/// <summary>The game's standard particle shadow, which drifts down and to the left.</summary>
public sealed class ParticleSystemShadow2D : ParticleShadow
{
    private const int MaxParticles = 1024;
    private const float Alpha = 0.25f;
    private static readonly Vector3 Offset = new(-0.05f, -0.125f, 0.1f);
    private static readonly Vector3 OffsetSpeed = new(-0.2f, -0.3f, 0);

    /// <summary>
    /// Not reset on enabling, so the wait happens once per instance.
    /// </summary>
    private int frameSkip = 2;

    protected override void OnLateFrame()
    {
        if (frameSkip > 0)
            frameSkip--;
        else
            UpdateShadows(Offset, Alpha, MaxParticles);
    }

    protected override void Drift(ref Particle shadow) => shadow.Position += OffsetSpeed * Time.Delta;
}
