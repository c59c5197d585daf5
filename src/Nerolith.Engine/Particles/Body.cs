namespace Nerolith.Engine;

/// <summary>Throws its node through the air, as a unit mass that collides with nothing.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Downwards, in world units a second squared.</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>Pushes with a force for the length of one fixed step.</summary>
    public void Push(Vector2 force) => Velocity += force * Time.FixedStep;

    // Moved by the frame, as no rule depends on it and fixed steps would judder on the screen.
    protected override void OnFrame()
    {
        var fall = new Vector2(0, -Gravity * Time.Delta);
        Node.Position += ((Velocity + fall / 2) * Time.Delta).WithZ();
        Node.LocalAngle += Spin * Time.Delta;
        Velocity += fall;
    }
}
