namespace Nerolith.Sort;

/// <summary>
/// Carries one object along a path once, from <see cref="startDistance"/> to the path's end in <see cref="duration"/>
/// seconds, whenever it is told to start.
/// </summary>
public sealed class MoveItem : Component
{
    public SplinePath? path;
    public Node? item;
    public float duration;
    public float distancePath;
    public float startDistance;

    /// <summary>Also turns the mover itself, not the object, to face along the path.</summary>
    public bool useRotation;

    public void StartMove()
    {
        if (path is null || item is null)
            return;
        distancePath = path.Length;
        Tween.KillAllOf(this);
        Tween.Value(startDistance, distancePath, duration, Place).For(this);
    }

    private void Place(float distance)
    {
        // Held to the path, so that the run ends at the path's end rather than back at its start.
        item!.Position = path!.PositionAt(distance, EndOfPath.Stop);
        if (useRotation)
            Node.Rotation = path.RotationAt(distance, EndOfPath.Stop);
    }
}
