namespace Nerolith.Engine;

public sealed partial class ParticleEmitter
{
    private Rng rng = Rng.Free;
    private float clock;

    /// <summary>The fraction of a particle that the rates have earned but not yet paid out.</summary>
    private float owed;

    /// <summary>Where the node was at the last emission; null before the first.</summary>
    private Vector3? lastPlace;

    private void Begin()
    {
        (IsEmitting, clock, owed, lastPlace) = (true, -Delay, 0, null);
        rng = Seed is { } seed ? new Rng(seed) : Rng.Free;
        AwakeList.Emitters.Add(this);
    }

    private void Emit(float seconds)
    {
        clock += seconds;
        if (clock < 0)
            return;
        var travelled = Node.Position - lastPlace ?? Vector3.Zero;
        var scale = MathF.Abs(Node.WorldScale.X);
        owed +=
            (lastPlace is null ? Burst : 0)
            + Rate * seconds
            + (scale > 0 ? RatePerUnit * travelled.Length() / scale : 0);
        var count = Math.Min((int)owed, MaxParticles);
        // Spread back along the way that the node came, so that a fast emitter leaves no gaps.
        for (var i = count - 1; i >= 0; i--)
        {
            // Each particle has its own slice of the fan, so that a burst does not clump.
            var particle = Newborn(float.Lerp(Heading.Min, Heading.Max, (i + rng.Value()) / count));
            TryAdd(InWorldSpace ? ToWorld(particle, travelled * i / count) : particle);
        }
        (owed, lastPlace, IsEmitting) = (owed % 1, Node.Position, clock < Duration);
    }

    private Particle Newborn(float degrees)
    {
        var heading = Maths.Direction(degrees);
        var inArea = Area * new Vector2(rng.Value() - 0.5f, rng.Value() - 0.5f);
        return new()
        {
            Position = (inArea + heading * Radius.Draw(rng)).WithZ(),
            Velocity = heading * Speed.Draw(rng),
            Lifetime = Lifetime.Draw(rng),
            Size = Size.Draw(rng),
            Angle = Angle.Draw(rng),
            Spin = Spin.Draw(rng),
            Color = Colors.Length > 0 ? rng.Pick(Colors) : Color.White,
            Sprite = Sprites.Length > 0 ? rng.Pick(Sprites) : null,
        };
    }

    private Particle ToWorld(Particle particle, Vector3 behind) =>
        particle with
        {
            Position = Node.ToWorld(particle.Position) - behind,
            Velocity = Vector2.TransformNormal(particle.Velocity, Node.WorldMatrix),
            Size = particle.Size * Unit,
        };
}
