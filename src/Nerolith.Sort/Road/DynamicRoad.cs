namespace Nerolith.Sort;

/// <summary>
/// A road whose root the player steers, with a train of packed cars on it. Each delivery advances the train by one
/// car, so the next pack stands at the root.
/// </summary>
public sealed class DynamicRoad : Component
{
    public SplinePath? path;
    public RoadMesh? road;

    /// <summary>The movable anchor of the path; the handle after it moves with it.</summary>
    public int index;
    public Vector3 positionPointAnchor;

    /// <summary>Where the root stands: a distance along the guide path.</summary>
    public float distancePathPoint;
    public PathFollowTrain? train;
    public float currentDistance;
    public int currentIndex;
    public bool isMoving;

    /// <summary>The car whose pack is delivered next; none once the train has run out of cars.</summary>
    public TrainItem? CurrentTrain =>
        train is not null && currentIndex >= 0 && currentIndex < train.followers.Length
            ? train.followers[currentIndex]?.Item()
            : null;

    protected override void OnEnable()
    {
        (currentDistance, currentIndex, isMoving) = (0, 0, false);
        train?.Move(0);
    }

    /// <summary>Moves the root to a world point; its handle keeps its height, and the road follows.</summary>
    public void UpdateRootPoint(Vector3 point)
    {
        if (path is null)
            return;
        var local = path.Node.ToLocal(point);
        path.SetPoint(index, local);
        path.SetPoint(index + 1, new(local.X, positionPointAnchor.Y, local.Z));
        train?.Move(currentDistance);
    }

    /// <summary>Runs the train on by one car in a quarter of a second; deliveries wait meanwhile.</summary>
    public void Next()
    {
        if (train is null)
            return;
        isMoving = true;
        var from = currentDistance;
        currentDistance = from + train.spaceTrail;
        currentIndex++;
        Tween
            .Value(
                from,
                currentDistance,
                0.25f,
                value =>
                {
                    currentDistance = value;
                    train.Move(value);
                }
            )
            .For(this)
            .OnComplete(() => isMoving = false);
    }
}
