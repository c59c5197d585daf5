namespace Nerolith.Sort;

/// <summary>
/// One car on one path, placed by its distance along it. Whoever drives it only sets distances; the boards read the
/// car's lap position against their windows.
/// </summary>
public sealed class PathFollowCustom : Component
{
    /// <summary>The car's own logic: on the boards, its load.</summary>
    public Component? component;
    public SplinePath? path;
    public EndOfPath endOfPathInstruction = EndOfPath.Loop;
    public float distance;
    public float distancePath;
    public bool useRotation = true;

    /// <summary>The trailer that rides with this car, if any.</summary>
    public PathFollowConnect? connects;

    /// <summary>Where the car stands on its lap, within 0 to the length (loop), or its distance as it is.</summary>
    public float GetRealDistance => PathDistance.Real(distance, distancePath, endOfPathInstruction);

    public float GetCurrentDistance => distance;

    public void UpdatePosition(float currentDistance)
    {
        if (path is null)
            return;
        distance = currentDistance;
        Node.PlaceOn(path, currentDistance, endOfPathInstruction, useRotation);
    }

    public void UpdateDistancePath() => distancePath = path?.Length ?? 0;

    protected override void OnCreate() => UpdateDistancePath();

    // A car made from a template is created before the road gives it its path: measure it again as it comes on.
    protected override void OnEnable() => UpdateDistancePath();
}

/// <summary>What the boards read of a car.</summary>
public static class CarLoads
{
    public static TrainItem? Item(this PathFollowCustom car) => car.component as TrainItem;

    public static TrainItem? Item(this PathFollowConnect car) => car.component as TrainItem;
}
