namespace Nerolith.Sort;

/// <summary>A place on the ball road. Its ball rolls forward to it, never back, and stops exactly on it.</summary>
public sealed class BallSlot : Component
{
    public SplinePath? path;
    public ItemBall? item;
    public float distance;

    /// <summary>World units a second at which a ball rolls to this place.</summary>
    public float speed = 5;

    public bool HasItem => item is not null;

    public void SetPosition(float newDistance, EndOfPath pathType)
    {
        distance = newDistance;
        if (path is not null)
            Node.PlaceOn(path, newDistance, pathType);
    }

    public void SetItem(ItemBall newItem) => item = newItem;

    public void RemoveItem() => item = null;

    protected override void OnFrame()
    {
        if (item is null || path is null || item.distance >= distance)
            return;
        item.distance = Math.Min(item.distance + speed * Time.Delta, distance);
        item.Node.PlaceOn(path, item.distance, EndOfPath.Stop);
    }
}
