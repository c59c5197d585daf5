namespace Nerolith.Match3;

/// <summary>The shelf, of any size, and the items on it.</summary>
public sealed class ShelfGraphic : GroupGraphic
{
    /// <summary>The compartments and the frame round them; each is stretched over all cells.</summary>
    public SpriteRenderer[] renders = [];

    public ItemShelfVisual shelfItemTemplate = null!;

    private readonly Dictionary<GridSlot, ItemShelfVisual> items = [];

    /// <summary>Breaks the item in a cell, which shakes all others.</summary>
    public void Execute(GridSlot slot)
    {
        if (items.Remove(slot, out var broken))
            PoolManager.Recycle(broken);
        ShowHit(slot.Node.Position);
        foreach (var item in items.Values)
            item.Shake();
    }

    /// <summary>Gives the items that are left back to their pool.</summary>
    public void ResetData()
    {
        foreach (var item in items.Values)
            PoolManager.Recycle(item);
        items.Clear();
    }

    protected override void Arrange(CellBounds bounds)
    {
        foreach (var render in renders)
            render.Cover(bounds.Size);
        items.Clear();
        foreach (var slot in logic.Slots)
            items[slot] = PoolManager.SpawnAt(shelfItemTemplate, slot.Node.Position);
    }
}

/// <summary>One item on a shelf. Each has a way of shaking of its own, so that they do not move as one.</summary>
public sealed class ItemShelfVisual : Component
{
    public Skeleton skeletalAnim = null!;
    public string[] animNames = [];

    private string? shake;

    public void Shake() => skeletalAnim.Set(0, shake, loop: false);

    protected override void OnCreate() => shake = Rng.Free.Pick(animNames);
}
