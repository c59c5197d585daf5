namespace Nerolith.Engine;

// Lengths are in the node's units, times in seconds, angles in degrees.
public sealed partial class ParticleEmitter
{
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>From playing to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles born at once, after the delay.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the node travels, for <see cref="Duration"/>.</summary>
    public float RatePerUnit { get; set; }

    /// <summary>How long the rates apply; infinite for an effect that runs until it is stopped.</summary>
    public float Duration { get; set; }
    public int MaxParticles { get; set; } = 512;

    /// <summary>Makes each play alike. Without one the free stream is used.</summary>
    public int? Seed { get; set; }

    /// <summary>Leaves particles where they were born when the node moves.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Particles are born anywhere in a box of this size, and then <see cref="Radius"/> along their heading.</summary>
    public Vector2 Area { get; set; }
    public Interval Radius { get; set; }
    public Interval Heading { get; set; } = (0, 360);
    public Interval Speed { get; set; }
    public Interval Lifetime { get; set; } = 0.5f;
    public Interval Size { get; set; } = 0.3f;
    public Interval Angle { get; set; }
    public Interval Spin { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <inheritdoc cref="Sprites"/>
    public Color[] Colors { get; set; } = [];

    /// <summary>Pulls towards the bottom of the screen, however the node is turned.</summary>
    public float Gravity { get; set; }

    /// <summary>Speed falls by a factor of e this many times a second.</summary>
    public float Drag { get; set; }
    public Curve SizeOverLife { get; set; } = Steady;
    public Curve AlphaOverLife { get; set; } = Steady;

    /// <summary>What a particle's colour has become when it dies.</summary>
    public Color? EndColor { get; set; }

    /// <summary>When set, particles point along their motion, and grow longer by this many seconds of it.</summary>
    public float? Stretch { get; set; }

    /// <summary>Makes spinning particles also flip over, as paper does.</summary>
    public bool Tumbles { get; set; }

    /// <summary>Draws farther particles first, and not the older ones.</summary>
    public bool SortsByDepth { get; set; }

    private static Curve Steady { get; } = Curve.Constant(1);
}
