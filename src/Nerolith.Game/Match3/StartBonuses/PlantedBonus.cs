namespace Nerolith.Match3;

/// <summary>A special that already holds its cell, while the player still sees the piece that it replaces.</summary>
internal sealed class PlantedBonus
{
    private readonly ItemRef special;
    private readonly ItemRef oldItem;

    /// <summary>Takes a random one of the cells out of the list.</summary>
    public PlantedBonus(GridItem item, List<GridSlot> cells)
    {
        var cell = cells[Rng.Level.Range(0, 1000) % cells.Count];
        cells.Remove(cell);
        (special, oldItem, Position) = (new(item), new(cell.item), cell.Node.Position);
        item.SetActive(false);
        cell.RemoveItem();
        Match3Logic.ChangeItemNotShow(cell, item);
    }

    public Vector3 Position { get; }

    /// <summary>The cells that a bonus may take: those of unlocked colours. A diamond would be lost to its goal.</summary>
    public static List<GridSlot> FreeCells() =>
        [.. Match3Logic.gridSlots.Where(cell => Match3Logic.IsInPlay(cell) && cell.item is DefaultItem)];

    public void Reveal()
    {
        if (oldItem.Item is { } replaced)
            PoolManager.Recycle(replaced);
        if (special.Item is not { } item)
            return;
        item.Show();
        PoolManager.SpawnFor(ConfigAssetData.Match3VFXConfig.createSpecialVfx, item.Node.Position, 2);
        AudioManager.PlayEffectWithBuffer(ConfigAssetData.Match3SoundConfig.createSpecial);
    }
}
