namespace Nerolith.Match3;

/// <summary>Deals the hits that a match gives to what lies next to it.</summary>
public interface INextStateDetector
{
    /// <summary>Call it while the matched cells still hold their items.</summary>
    void DetectAndNextState(ReadOnlySpan<int> cells);
}

/// <summary>Hits a neighbour once for each matched cell that it touches; all notices go out before the first hit.</summary>
public sealed class NextStateDetectorMatch : INextStateDetector
{
    private static readonly DirectionGrid[] Sides =
    [
        DirectionGrid.Up,
        DirectionGrid.Down,
        DirectionGrid.Left,
        DirectionGrid.Right,
    ];

    public void DetectAndNextState(ReadOnlySpan<int> cells)
    {
        var hits = PoolingData.List<(GridSlot Target, GridSlot From)>();
        foreach (var cell in cells)
            Announce(Match3Logic.GetSlotByIndex(cell), hits);
        foreach (var (target, from) in hits)
            target.NextStateFrom(from, ClearType.Match);
    }

    private static void Announce(GridSlot from, List<(GridSlot, GridSlot)> hits)
    {
        if (!from.IsMovable)
            return;
        foreach (var side in Sides)
        {
            if (Match3Logic.GetSlotByDir(from.position, side) is not { } target || !Feels(target, from))
                continue;
            target.SetupDataBeforeNextState(from.position, isSpecial: false, from.ItemId);
            hits.Add((target, from));
        }
    }

    private static bool Feels(GridSlot target, GridSlot from) =>
        Feels(target.item, from)
        || Feels(target.state, from)
        || Feels(target.lowerState, from)
        || Feels(target.upperState, from);

    private static bool Feels(GridLayer? layer, GridSlot from) =>
        layer is { ClearType: ClearType.Match } && layer.PassConditionNextState(from);
}
