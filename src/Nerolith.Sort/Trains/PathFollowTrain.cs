namespace Nerolith.Sort;

/// <summary>
/// Cars held at equal spacing along one path: slot i stands <see cref="spaceTrail"/> × i ahead of slot 0. A train has
/// no speed of its own; its driver moves slot 0, and an empty slot leaves a gap.
/// </summary>
public sealed class PathFollowTrain : Component
{
    public SplinePath? path;
    public PathFollowCustom?[] followers = [];
    public float spaceTrail = 0.5f;
    public float currentDistance;
    public float distancePath;

    /// <summary>The road under the train, whose stripes scroll with it.</summary>
    public Material? material;
    public float Offset;

    /// <summary>Stripes over one path length.</summary>
    public float Tile;

    public float GetCurrentDistance => currentDistance;

    public void Move(float nextTarget)
    {
        currentDistance = nextTarget;
        for (var i = 0; i < followers.Length; i++)
            followers[i]?.UpdatePosition(currentDistance + spaceTrail * i);
        if (material is null || distancePath <= 0)
            return;
        Offset = currentDistance / distancePath * Tile;
        material.SetFloat("_Offset", Offset);
    }

    public bool NeedMoveDown(PathFollowCustom? follower, out int index) =>
        Holds(follower, out index) && follower!.distance < 0;

    public bool NeedMoveUp(PathFollowCustom? follower, out int index) =>
        Holds(follower, out index) && follower!.distance > distancePath;

    /// <summary>Whether the car is on this train and stands within its path, ends included.</summary>
    public bool OnTrain(PathFollowCustom? follower, out int index) =>
        Holds(follower, out index) && follower!.distance >= 0 && follower.distance <= distancePath;

    public void RemoveFollower(int index) => followers[index] = null;

    /// <summary>Takes a car into a slot, on this train's path; the car is not moved.</summary>
    public void ConnectFollower(PathFollowCustom follower, int index)
    {
        follower.path = path;
        followers[index] = follower;
        follower.UpdateDistancePath();
    }

    protected override void OnCreate() => distancePath = path?.Length ?? 0;

    private bool Holds(PathFollowCustom? follower, out int index)
    {
        index = follower is null ? -1 : Array.IndexOf(followers, follower);
        return index >= 0;
    }
}
