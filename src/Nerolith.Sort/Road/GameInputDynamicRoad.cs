namespace Nerolith.Sort;

/// <summary>Turns the slider's ratio into a point on the guide path in front of the columns, and moves the road's root there.</summary>
public sealed class GameInputDynamicRoad : Component
{
    public DynamicRoad? road;
    public SplinePath? path;

    /// <summary>The guide path's length, measured when the input is first active.</summary>
    public float distancePath;
    public Vector3 buffer;

    /// <summary>The stretch of the guide path that the root may reach.</summary>
    public Vector2 limitPath;

    protected override void OnCreate() => distancePath = path?.Length ?? 0;

    public void OnDrag(float ratio)
    {
        if (path is null || road is null)
            return;
        var distance = Math.Clamp(Math.Clamp(ratio, 0, 1) * distancePath, limitPath.X, limitPath.Y);
        road.UpdateRootPoint(path.PositionAt(distance, EndOfPath.Stop) + buffer);
        road.distancePathPoint = distance;
    }
}
