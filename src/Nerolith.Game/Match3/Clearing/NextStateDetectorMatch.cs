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
        {
            var from = Match3Logic.GetSlotByIndex(cell);
            foreach (var target in Detect(from))
                hits.Add((target, from));
        }
        foreach (var (target, from) in hits)
            target.NextStateFrom(from, ClearType.Match);
    }

    /// <summary>Gives notice to the neighbours that feel a match in this cell, and lists them in a scratch list.</summary>
    public static List<GridSlot> Detect(GridSlot from)
    {
        var targets = PoolingData.List<GridSlot>();
        if (!from.IsMovable)
            return targets;
        foreach (var side in Sides)
        {
            if (Match3Logic.GetSlotByDir(from.position, side) is not { } target || !Feels(target, from))
                continue;
            target.SetupDataBeforeNextState(from.position, isSpecial: false, from.ItemId);
            targets.Add(target);
        }
        return targets;
    }

    private static bool Feels(GridSlot target, GridSlot from) =>
        Feels(target.item, from)
        || Feels(target.state, from)
        || Feels(target.lowerState, from)
        || Feels(target.upperState, from);

    private static bool Feels(GridLayer? layer, GridSlot from) =>
        layer is { ClearType: ClearType.Match } && layer.PassConditionNextState(from);
}
