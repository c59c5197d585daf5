using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>
/// Emits, moves and draws particles. The first are born in the tick after <see cref="Play"/>, so an effect can be
/// placed after it was activated. Deactivation stops it and removes its particles.
/// </summary>
public sealed partial class ParticleEmitter : Renderer, IWakeful
{
    private readonly List<Particle> particles = [];

    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, to read and to change. Adding one makes earlier spans stale.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    bool IWakeful.IsAwake { get; set; }

    bool IWakeful.HasWork => IsRunning && IsAlive;

    /// <summary>The node's units in the particles' space.</summary>
    private float Unit => InWorldSpace ? MathF.Abs(Node.WorldScale.X) : 1;

    /// <summary>Starts this emitter afresh, and those below it. Live particles stay.</summary>
    public void Play() => Spread(Node, static emitter => emitter.Begin());

    /// <summary>Ends emission, here and below; live particles finish.</summary>
    public void Stop() => Spread(Node, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the live particles, here and below.</summary>
    public void Clear() => Spread(Node, static emitter => emitter.particles.Clear());

    /// <summary>Adds a particle, unless the emitter is full.</summary>
    public bool TryAdd(in Particle particle)
    {
        if (particles.Count >= MaxParticles)
            return false;
        particles.Add(particle);
        AwakeList.Emitters.Add(this);
        return true;
    }

    void IWakeful.Tick()
    {
        Simulate(Time.Delta);
        if (IsEmitting)
            Emit(Time.Delta);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable || IsEmitting)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    private static void Spread(Node node, Action<ParticleEmitter> order)
    {
        if (node.Find<ParticleEmitter>() is { } emitter)
            order(emitter);
        for (var i = 0; i < node.Children.Count; i++)
            Spread(node.Children[i], order);
    }

    private void Simulate(float seconds)
    {
        var down = InWorldSpace
            ? -Vector2.UnitY
            : Vector2.Transform(-Vector2.UnitY, Quaternion.Conjugate(Node.Rotation));
        var (fall, slowing) = (down * (Gravity * Unit * seconds), MathF.Exp(-Drag * seconds));
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + fall;
            particle.Position += (particle.Velocity * seconds).WithZ();
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }
}
