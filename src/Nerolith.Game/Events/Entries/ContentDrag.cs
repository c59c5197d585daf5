namespace Nerolith.GameEvent;

/// <summary>
/// Content of an event screen that the pointer drags up and down: never above where it rests, and down only until
/// its lowest part would pass <see cref="topCheck"/>, so that what stands highest stays in view.
/// </summary>
public sealed class ContentDrag : Component
{
    public Node content = null!;
    public Node topCheck = null!;

    /// <summary>Content units moved for each world unit that the pointer moves.</summary>
    public float moveScale = 1;

    private Vector3 startPosition;
    private float remembered;

    public bool IsDragging { get; private set; }

    /// <summary>Starts a drag at a height of the pointer, in world units.</summary>
    public void Begin(float y) => (IsDragging, remembered) = (true, y);

    /// <summary>Follows the pointer; <paramref name="lowest"/> is the part that may not pass the top line.</summary>
    public void Move(float y, Node lowest)
    {
        if (!IsDragging)
            return;
        var d = (y - remembered) * moveScale;
        if (lowest.Position.Y + d < topCheck.Position.Y)
            return;
        if (content.LocalPosition.Y + d > startPosition.Y)
            content.LocalPosition = startPosition;
        else
            content.LocalPosition += new Vector3(0, d, 0);
        remembered = y;
    }

    /// <summary>Ends the drag; content above its rest goes back there.</summary>
    public void End()
    {
        IsDragging = false;
        if (content.LocalPosition.Y > startPosition.Y)
            content.LocalPosition = startPosition;
    }

    public void RestonePosition()
    {
        IsDragging = false;
        content.LocalPosition = startPosition;
    }

    protected override void OnCreate() => startPosition = content.LocalPosition;
}
