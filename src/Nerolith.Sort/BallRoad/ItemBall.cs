namespace Nerolith.Sort;

/// <summary>A ball on the road: its kind, and how far along the road's path it has rolled.</summary>
public sealed class ItemBall : Component
{
    public int id;
    public float distance;
}
