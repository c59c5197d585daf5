namespace Nerolith.Match3;

/// <summary>A cell at which new items enter: an element's, while its budget lasts, or else plain ones.</summary>
internal readonly record struct SpawnEntry(int Cell, int? ElementId = null);

/// <summary>What can feed a column. It uses the first of these that it has.</summary>
internal enum SpawnSource
{
    ElementSpawners,
    DefaultSpawners,
    Top,
}

/// <summary>Where new items enter one column, and which.</summary>
internal sealed class ColumnSpawner(BoardData level, int column, DropRules rules)
{
    private readonly SpawnEntry[][] entriesBySource = FindEntries(level, column, rules);
    private bool isFlowing;

    public Queue<int> Planned { get; } = [];
    public SpawnSeed Sequence { get; set; } = null!;

    /// <summary>Those of the source that feeds the column.</summary>
    public ReadOnlySpan<SpawnEntry> OpenEntries =>
        OpenEntriesOf(
            entriesBySource switch
            {
                [[_, ..], ..] => SpawnSource.ElementSpawners,
                [_, [_, ..], ..] => SpawnSource.DefaultSpawners,
                _ => SpawnSource.Top,
            }
        );

    /// <summary>None while the column is locked.</summary>
    public ReadOnlySpan<SpawnEntry> OpenEntriesOf(SpawnSource source) =>
        ManagerFill.GetLockColumn(column) ? [] : entriesBySource[(int)source];

    /// <summary>The start delay of the next spawn; the first after a rest takes a little longer.</summary>
    public float TakeDelay()
    {
        var timing = ConfigAssetData.Match3TimerConfig;
        var delay = timing.timingForStartFill + (isFlowing ? 0 : timing.timingBufferStartFill);
        isFlowing = true;
        return delay;
    }

    public void Rest() => isFlowing = false;

    /// <summary>The next item, not yet shown. A plan without a choice gives none, and so costs one step.</summary>
    public GridItem? GetItemFill(SpawnEntry entry)
    {
        if (entry.ElementId is { } element && ItemElementSpawner.CanSpawn(element))
        {
            ItemElementSpawner.ReduceSpawn(element);
            return Match3Logic.GetItemById(element);
        }
        var id = Planned.TryDequeue(out var planned) ? TakePlanned(planned) : TakeSeeded();
        var template = ConfigAssetData.Match3GridItemConfig.GetSpawnItemById(id);
        return template is null ? null : PoolManager.SpawnItem<GridItem>(template);
    }

    private static SpawnEntry[][] FindEntries(BoardData level, int column, DropRules rules)
    {
        var top = GridIndex.GetIndex(level.boardDirection is BoardDirection.Down ? 0 : level.Row - 1, column);
        IEnumerable<int> Here(GridPosition[] positions) =>
            positions
                .Where(position => position.ColumnIndex == column)
                .Select(position => GridIndex.GetIndex(position));
        int InOrBelow(int cell) => Match3Logic.GetSlotByIndex(cell).ItemMoveBreak ? rules.Below(cell) : cell;

        IEnumerable<SpawnEntry>[] choices =
        [
            level.itemElementSpawner.SelectMany(spawner =>
                Here(spawner.position).Select(cell => new SpawnEntry(InOrBelow(cell), spawner.id))
            ),
            Here(level.itemDefaultSpawner).Select(cell => new SpawnEntry(rules.FirstSolidFrom(cell))),
            [new(rules.FirstSolidFrom(top))],
        ];
        return Array.ConvertAll(choices, choice => choice.Where(entry => entry.Cell != GridIndex.None).ToArray());
    }

    private int TakePlanned(int id)
    {
        if (level.itemElementSpawnByCount is { count: > 0 } extra && extra.id == id)
            extra.count--;
        return id;
    }

    private int TakeSeeded()
    {
        var (colours, extra) = (level.GetSpawnData.ids, level.itemElementSpawnByCount);
        var choice = Sequence.GetData() % (colours.Length + (extra.count > 0 ? 1 : 0));
        return choice < colours.Length ? colours[choice] : TakePlanned(extra.id);
    }
}
