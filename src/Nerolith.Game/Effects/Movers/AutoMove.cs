namespace Nerolith.Match3;

/// <summary>Moves its node at a steady rate.</summary>
public sealed class AutoMove : Component
{
    public Vector3 dir;
    public float speed;

    protected override void OnFrame() => Node.Position += dir * (speed * Time.Delta);
}
