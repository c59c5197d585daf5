namespace Nerolith.Match3;

// Bringing new items onto the board.
public sealed partial class FillGamePlayUpdate
{
    private ColumnSpawner[] spawners = [];

    /// <summary>Reseeds the level's streams, and draws every column's sequence of colours from it.</summary>
    public void SetupSeed(int seed)
    {
        Rng.Level.Reseed(seed);
        Rng.Flight.Reseed(seed);
        foreach (var spawner in spawners)
            spawner.Sequence = new SpawnSeed();
    }

    /// <summary>Queues a planned id for a column; its spawns take those before they use its sequence.</summary>
    public void AddIndexSpawn(int column, int idItem) => spawners.ElementAtOrDefault(column)?.Planned.Enqueue(idItem);

    public void ClearAllIndexSpawn()
    {
        foreach (var spawner in spawners)
            spawner.Planned.Clear();
    }

    /// <summary>One spawn pass over the element spawners alone.</summary>
    public void SpawnElementItem() => SpawnNewItem(SpawnSource.ElementSpawners);

    /// <summary>The same for the painted spawners of plain items.</summary>
    public void SpawnWithDataBoard() => SpawnNewItem(SpawnSource.DefaultSpawners);

    /// <summary>The same for the tops of the columns, whatever else feeds them.</summary>
    public void SpawnDefault() => SpawnNewItem(SpawnSource.Top);

    internal void NoteLanding(int cell)
    {
        if (cell < spawners.Length)
            spawners[cell].Rest();
    }

    private static bool IsFree(GridSlot cell) =>
        cell is { CanSetItem: true, LockMove: false, WaitTime: <= 0, IsLocked: false };

    private void SetupSpawning()
    {
        var level = Match3Logic.currentData;
        spawners = [.. Enumerable.Range(0, level.Column).Select(column => new ColumnSpawner(level, column, rules))];
        var draw = Rng.Level.Range(0, 100);
        SetupSeed(level.SeedSpawnItem is [_, ..] seeds ? seeds[draw % seeds.Length] : level.randomSeed);
    }

    private bool CanSpawn()
    {
        foreach (var spawner in spawners)
        foreach (var entry in spawner.OpenEntries)
            if (IsFree(cells[entry.Cell]))
                return true;
        return false;
    }

    private void SpawnNewItem(SpawnSource? only = null)
    {
        foreach (var spawner in spawners)
        foreach (var entry in only is { } source ? spawner.OpenEntriesOf(source) : spawner.OpenEntries)
            if (IsFree(cells[entry.Cell]))
                SpawnFillData(spawner, entry);
    }

    private void SpawnFillData(ColumnSpawner spawner, SpawnEntry entry)
    {
        var move = slots[entry.Cell];
        if (
            move.IsPlaying
            || !move.IsReadyAfter(move.IsTiming ? 0 : spawner.TakeDelay())
            || spawner.GetItemFill(entry) is not { } item
        )
            return;
        var fall = Match3Logic.boardDirection is BoardDirection.Down ? spawners.Length : -spawners.Length;
        item.Node.Position = Match3Logic.worldPosition[entry.Cell - fall];
        item.Node.LocalScale = Vector3.One;
        item.position = entry.Cell;
        item.Show();
        StartMove(entry.Cell, item, Timing.fillCurve, factor: 1);
    }
}
