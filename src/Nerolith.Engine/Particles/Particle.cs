namespace Nerolith.Engine;

/// <summary>One live particle, in its emitter's space: the node's, or the world.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>The width at birth; the height follows from the sprite.</summary>
    public float Size;
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>The colour at birth.</summary>
    public Color Color;
    public Sprite? Sprite;

    /// <summary>Free for other components to use; zero at birth.</summary>
    public Vector4 Custom;

    /// <summary>The share of its life that has passed.</summary>
    public readonly float Progress => Age / Lifetime;
}
