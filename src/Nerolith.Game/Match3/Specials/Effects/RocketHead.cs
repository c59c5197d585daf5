namespace Nerolith.Match3;

/// <summary>The picture of one flying rocket, with its trail. It points along its own y axis.</summary>
public sealed class RocketHead : Component
{
    public Node trail = null!;

    /// <summary>Where it sets off, under its parent.</summary>
    public Vector3 start;

    /// <summary>Puts it back at the start, whole, whatever happened on its last flight.</summary>
    public void Rearm()
    {
        Node.LocalPosition = start;
        trail.SetParent(Node);
        trail.LocalPosition = Vector3.Zero;
        Node.SetActive(true);
    }

    public void Fly(float distance) =>
        Node.LocalPosition += Vector3.Transform(Vector3.UnitY, Node.LocalRotation) * distance;

    /// <summary>It has struck something: the rocket is gone, and its trail stays behind to fade.</summary>
    public void Break()
    {
        trail.SetParent(Node.Parent);
        Node.SetActive(false);
    }
}
