namespace Nerolith.Sort;

/// <summary>
/// A road whose root the player steers, with a train of packed cars on it. Each delivery advances the train by one
/// car, so the next pack stands at the root. The cars may ride a chain instead: the steered road and the roads beyond
/// it, which hand the cars on as they go.
/// </summary>
public sealed class DynamicRoad : Component
{
    public SplinePath? path;
    public RoadMesh? road;

    /// <summary>The movable anchor of the path; the handle after it moves with it.</summary>
    public int index;

    /// <summary>The rest places, in the path's space, of the movable anchor and of its handle.</summary>
    public Vector3 positionPoint;
    public Vector3 positionPointAnchor;

    /// <summary>Where the root stands: a distance along the guide path.</summary>
    public float distancePathPoint;

    /// <summary>The cars, or with a chain its first segment, the steered road, whose spacing the advance takes.</summary>
    public PathFollowTrain? train;

    /// <summary>The chain the cars ride, when they form one; it is moved here, so it rests where it is put.</summary>
    public PathConnectTrain? connectTrain;
    public float currentDistance;
    public int currentIndex;
    public bool isMoving;

    /// <summary>The car whose pack is delivered next; none once the train has run out of cars.</summary>
    public TrainItem? CurrentTrain =>
        connectTrain is not null ? connectTrain.CarAt(currentIndex)?.Item()
        : train is not null && currentIndex >= 0 && currentIndex < train.followers.Length
            ? train.followers[currentIndex]?.Item()
        : null;

    protected override void OnEnable()
    {
        (currentDistance, currentIndex, isMoving) = (0, 0, false);
        connectTrain?.Measure();
        Move(0);
    }

    /// <summary>Moves the root to a world point; its handle keeps its height, and the road follows.</summary>
    public void UpdateRootPoint(Vector3 point)
    {
        if (path is null)
            return;
        var local = path.Node.ToLocal(point);
        Bend(local, new(local.X, positionPointAnchor.Y, local.Z));
    }

    /// <summary>Moves the anchor and its handle sideways from their rest places by the same amount; the road follows.</summary>
    public void UpdatePoint(float posX)
    {
        if (path is null)
            return;
        var across = new Vector3(posX, 0, 0);
        Bend(positionPoint + across, positionPointAnchor + across);
    }

    public void SetDistancePoint(float distancePointNew) => distancePathPoint = distancePointNew;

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
                    Move(value);
                }
            )
            .For(this)
            .OnComplete(() => isMoving = false);
    }

    private void Bend(Vector3 anchor, Vector3 handle)
    {
        path!.SetPoint(index, anchor);
        path.SetPoint(index + 1, handle);
        // The steered road is now of another length: the segments beyond it start elsewhere along the chain.
        connectTrain?.Measure();
        Move(currentDistance);
    }

    private void Move(float distance)
    {
        if (connectTrain is null)
        {
            train?.Move(distance);
            return;
        }
        connectTrain.process = distance;
        connectTrain.Move(distance);
    }
}
