namespace Nerolith.Match3;

/// <summary>
/// Gives each particle of an emitter a dark copy behind it, which then lives as a particle of its own. All state is
/// in <see cref="Particle.Custom"/>: X is set once a particle has been seen, and W is negative on a shadow.
/// </summary>
public abstract class ParticleShadow : Component
{
    private static readonly Vector4 SeenMark = new(1, 0, 0, 0);
    private static readonly Vector4 ShadowMark = new(1, 0, 0, -1);

    /// <summary>The emitter on this node, when unset.</summary>
    public ParticleEmitter? particleEffect;

    protected abstract void Drift(ref Particle shadow);

    /// <summary>Particles that find no room for their shadow get it in a later frame.</summary>
    protected void UpdateShadows(Vector3 offset, float alpha, int limit = int.MaxValue)
    {
        var emitter = particleEffect ??= Node.Get<ParticleEmitter>();
        emitter.SortsByDepth = true;
        var shade = Color.Black.WithAlpha((int)(alpha * 255) / 255f);
        for (int i = 0, count = emitter.Particles.Length; i < count; i++)
        {
            var particle = emitter.Particles[i];
            if (particle.Custom.W < 0)
                Drift(ref emitter.Particles[i]);
            else if (
                particle.Custom.X == 0
                && emitter.Particles.Length < limit
                && emitter.TryAdd(
                    particle with
                    {
                        Position = particle.Position + offset,
                        Color = shade,
                        Custom = ShadowMark,
                    }
                )
            )
                emitter.Particles[i].Custom = SeenMark;
        }
    }
}
