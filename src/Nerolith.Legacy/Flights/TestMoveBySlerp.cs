namespace Nerolith.Legacy;

/// <summary>
/// Drives a slerp flight from the number keys: 1 starts it at the first target, 2 re-aims it at the next. It turns
/// its own node steadily, so that targets under it circle.
/// </summary>
public sealed class TestMoveBySlerp : Component
{
    public MoveBySlerp? movement;
    public int index;
    public List<Node> target = [];
    public Vector3 rotationAxis = Vector3.UnitY;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 90;

    protected override void OnFrame()
    {
        if (movement is null || target.Count == 0)
            return;
        if (Input.WasPressed(Key.One))
            Start();
        if (Input.WasPressed(Key.Two))
            Next();
    }

    public void Start()
    {
        index = 0;
        movement!.StartMove(target[0]);
        index = 1;
    }

    public void Next() => movement!.ChangeMove(target[index++ % target.Count]);

    protected override void OnFixedStep() =>
        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(
            Vector3.Normalize(rotationAxis),
            rotationSpeed * Time.FixedStep * 0.017453292f
        );
}

/// <summary>Drives a steering flight: towards its target with a heading square to the way there, then to another and back.</summary>
public sealed class TestPropellerVisual : Component
{
    public PropellerVisual? visual;
    public Node? target;
    public Node? nextTarget;

    public void StartMove()
    {
        if (visual is null || target is null)
            return;
        var d = FlightPath.Unit(target.Position - visual.Node.Position);
        visual.StartMove(new(-d.Y, d.X, 0), target);
    }

    public void ChangeTarget()
    {
        if (nextTarget is not null)
            visual?.ChangeTarget(nextTarget);
    }

    public void RestoreTarget()
    {
        if (target is not null)
            visual?.ChangeTarget(target);
    }
}
