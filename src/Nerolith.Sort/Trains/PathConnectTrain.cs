namespace Nerolith.Sort;

/// <summary>
/// A chain of trains on consecutive paths: a car that runs off one segment is handed to the next in the same slot,
/// and the whole chain wraps round at its ends. The chain eases its distance toward <see cref="process"/>.
/// </summary>
public sealed class PathConnectTrain : Component
{
    public List<PathFollowTrain> trains = [];

    /// <summary>Each segment's length, in chain order, measured when the chain is first active.</summary>
    public List<float> distancePath = [];
    public float currentDistance;
    public float length;
    public float process;
    public float speed = 2;

    /// <summary>Where the chain's last slot stands at the start of the first segment: −(n − 1) × spacing.</summary>
    private float Minimum => trains[0].spaceTrail * (1 - trains[0].followers.Length);

    public void Move(float nextTarget)
    {
        currentDistance = nextTarget;
        if (nextTarget > length)
            Wrap(Minimum, trains[^1], trains[0]);
        else if (nextTarget < Minimum)
            Wrap(length, trains[0], trains[^1]);
        Place();
        HandOver();
        Place();
    }

    public bool CheckLimit(float nextTarget, out float value)
    {
        value =
            nextTarget > length ? Minimum
            : nextTarget < Minimum ? length
            : nextTarget;
        return nextTarget > length || nextTarget < Minimum;
    }

    /// <summary>
    /// Fills what the chain needs of its segments' lengths before anything moves it, and again after a segment's path
    /// has changed shape: a segment measures its path, or keeps its length when it has none.
    /// </summary>
    public void Measure()
    {
        distancePath.Clear();
        foreach (var train in trains)
        {
            train.distancePath = train.path?.Length ?? train.distancePath;
            distancePath.Add(train.distancePath);
        }
        length = distancePath.Sum();
    }

    /// <summary>The car in a slot, on whichever segment holds it now.</summary>
    public PathFollowCustom? CarAt(int slot)
    {
        foreach (var train in trains)
            if (slot >= 0 && slot < train.followers.Length && train.followers[slot] is { } car)
                return car;
        return null;
    }

    protected override void OnCreate() => Measure();

    /// <summary>
    /// A chain switched off, as its level ends or starts again, goes back to its start with every car on the first
    /// segment, so that whatever takes the loads off that segment's cars, and puts them on again, reaches them all.
    /// </summary>
    protected override void OnDisable()
    {
        if (trains.Count == 0)
            return;
        process = 0;
        // A car moves down one segment a move.
        for (var i = 0; i < trains.Count; i++)
            Move(0);
    }

    protected override void OnFrame() =>
        Move(currentDistance + (process - currentDistance) * Math.Clamp(speed * Time.Delta, 0, 1));

    private void Wrap(float to, PathFollowTrain from, PathFollowTrain into)
    {
        currentDistance = process = to;
        for (var slot = 0; slot < from.followers.Length; slot++)
            Hand(from, into, slot);
    }

    private void Place()
    {
        var before = 0f;
        for (var k = 0; k < trains.Count; k++)
        {
            trains[k].Move(currentDistance - before);
            before += distancePath[k];
        }
    }

    private void HandOver()
    {
        for (var k = 0; k < trains.Count; k++)
        {
            var followers = trains[k].followers;
            for (var slot = followers.Length - 1; slot >= 0; slot--)
            {
                if (followers[slot] is not { } car)
                    continue;
                if (k > 0 && trains[k].NeedMoveDown(car, out _))
                    Hand(trains[k], trains[k - 1], slot);
                else if (k < trains.Count - 1 && trains[k].NeedMoveUp(car, out _))
                    Hand(trains[k], trains[k + 1], slot);
            }
        }
    }

    private static void Hand(PathFollowTrain from, PathFollowTrain into, int slot)
    {
        if (from.followers[slot] is not { } car || from == into)
            return;
        from.RemoveFollower(slot);
        into.ConnectFollower(car, slot);
    }
}
