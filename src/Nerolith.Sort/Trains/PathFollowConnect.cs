namespace Nerolith.Sort;

/// <summary>A trailer riding at a fixed offset from its leader, on whatever path the leader is on.</summary>
public sealed class PathFollowConnect : Component
{
    public PathFollowCustom? follower;
    public Component? component;

    /// <summary>Added to the leader's distance: negative rides nearer the path's start.</summary>
    public float space;
    public EndOfPath endOfPathInstruction = EndOfPath.Loop;
    public float distance;
    public float distancePath;
    public bool useRotation = true;

    public float GetRealDistance => PathDistance.Real(distance, distancePath, endOfPathInstruction);

    public float GetCurrentDistance => distance;

    public void UpdatePosition(float currentDistance)
    {
        if (follower?.path is not { } path)
            return;
        distance = currentDistance;
        distancePath = path.Length;
        Node.PlaceOn(path, currentDistance, endOfPathInstruction, useRotation);
    }

    // After every frame update, so that the trailer keeps up whoever moved the leader.
    protected override void OnLateFrame()
    {
        if (follower is not null)
            UpdatePosition(follower.distance + space);
    }
}
