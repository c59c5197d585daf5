using Nerolith.Match3;

namespace Nerolith.Content;

// The words for particles. A range is written as a pair, `(0.2f, 0.4f)`, and a fixed value as a number.
public static partial class Kit
{
    /// <summary>An emitter of these pictures, in front of the board, that plays at each activation.</summary>
    public static ParticleEmitter Particles(params string[] pictures) =>
        new Node(Path.GetFileName(pictures[0])).Add(
            new ParticleEmitter { Sprites = Array.ConvertAll(pictures, Art), Order = BoardOrder.Effect }
        );

    extension(ParticleEmitter self)
    {
        public ParticleEmitter Bursting(int count) => self.Set(it => it.Burst = count);

        /// <summary>A steady flow in place of a burst, until it is stopped or for a time.</summary>
        public ParticleEmitter Streaming(float perSecond, float seconds = float.PositiveInfinity) =>
            self.Set(it => (it.Burst, it.Rate, it.Duration) = (0, perSecond, seconds));

        /// <summary>Left behind along the way of a moving node, in place of a burst.</summary>
        public ParticleEmitter Trailing(float perUnit) =>
            self.Set(it =>
                (it.Burst, it.RatePerUnit, it.Duration, it.InWorldSpace) = (0, perUnit, float.PositiveInfinity, true)
            );

        public ParticleEmitter After(float seconds) => self.Set(it => it.Delay = seconds);

        /// <summary>Waits for <see cref="ParticleEmitter.Play"/> and does not start by itself.</summary>
        public ParticleEmitter OnDemand() => self.Set(it => it.PlaysOnEnable = false);

        public ParticleEmitter Lasting(Interval seconds) => self.Set(it => it.Lifetime = seconds);

        /// <summary>The width, and how it changes over a life.</summary>
        public ParticleEmitter Sized(Interval size, Curve? overLife = null) =>
            self.Set(it => (it.Size, it.SizeOverLife) = (size, overLife ?? it.SizeOverLife));

        /// <summary>The opacity at even steps through a life.</summary>
        public ParticleEmitter Fading(params float[] opacities) =>
            self.Set(it => it.AlphaOverLife = Curve.Of(opacities));

        /// <summary>Each particle takes one of these, written as 0xRRGGBB.</summary>
        public ParticleEmitter Colored(params int[] colors) =>
            self.Set(it => it.Colors = Array.ConvertAll(colors, Color.Hex));

        /// <summary>The colour that particles turn to as they age.</summary>
        public ParticleEmitter CoolingTo(int color) => self.Set(it => it.EndColor = Color.Hex(color));

        /// <summary>With drag, a particle comes to rest after speed ÷ drag units.</summary>
        public ParticleEmitter Flying(Interval speed, float drag = 0) =>
            self.Set(it => (it.Speed, it.Drag) = (speed, drag));

        /// <summary>Within a fan about a heading, in degrees: 0 is right and 90 up.</summary>
        public ParticleEmitter Towards(float heading, float fan = 0) =>
            self.Set(it => it.Heading = (heading - fan / 2, heading + fan / 2));

        /// <summary>Negative gravity makes them rise.</summary>
        public ParticleEmitter Falling(float gravity) => self.Set(it => it.Gravity = gravity);

        /// <summary>From any angle, at up to so many degrees a second either way.</summary>
        public ParticleEmitter Spinning(float degrees) =>
            self.Set(it => (it.Angle, it.Spin) = ((0, 360), (-degrees, degrees)));

        /// <inheritdoc cref="ParticleEmitter.Stretch"/>
        public ParticleEmitter Streaked(float seconds = 0.04f) => self.Set(it => it.Stretch = seconds);

        /// <summary>Born this far from the middle; with a negative speed they then gather in it.</summary>
        public ParticleEmitter Around(Interval radius) => self.Set(it => it.Radius = radius);

        /// <summary>Born anywhere in a box.</summary>
        public ParticleEmitter Across(float width, float height) => self.Set(it => it.Area = new(width, height));
    }
}
