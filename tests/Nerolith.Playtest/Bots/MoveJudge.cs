/*
 * Gives a move a number, so that the bot can pick the highest. The constructor works out once what
 * a hit on each cell is worth, and Rate adds these values over the cells that a match or a blast
 * would reach. Matches come from MoveFinder, blasts from the rules in RateBlast. The values are a
 * snapshot, so a judge serves one resting board and a new one is needed after each move.
 */
namespace Nerolith.Playtest;

/// <summary>Rates moves as a fair player would: by what they hit now and the special that they make, not by cascades.</summary>
internal sealed class MoveJudge
{
    /// <summary>
    /// Only the proportions matter: one goal outweighs two obstacles (3) or thirteen plain pieces
    /// (3.9).
    /// </summary>
    private const float Goal = 4;
    private const float Obstacle = 1.5f;
    private const float Plain = 0.3f;

    private readonly GridSlot[] cells = Match3Logic.gridSlots;
    /// <summary>
    /// Indexed by cell position, which relies on each slot standing in gridSlots at its own
    /// position.
    /// </summary>
    private readonly float[] worth = Array.ConvertAll(Match3Logic.gridSlots, WorthOfHit);

    private float Average => worth.Average();

    public float Rate(Move move)
    {
        // The cell moved from must hold an item, which MoveFinder ensures for the moves it lists.
        // The other item is null for a tap and for a swap with an empty cell.
        var (moved, other) = (cells[move.From].item!, move.IsTap ? null : cells[move.To].item);
        if (!moved.IsSpecialItem)
            return RateMatch(move.From, move.To) + RateMatch(move.To, move.From);
        // Both blasts go off at the target. Blasts worth 5 and 3 give 1.6 × 8 + 4 = 16.8.
        if (other is { IsSpecialItem: true })
            return 1.6f * (RateBlast(moved.id, move.To) + RateBlast(other.id, move.To)) + Goal;
        // The special goes off where it lands, while the piece it changed places with may make a
        // match where the special stood.
        return RateBlast(moved.id, move.To, other?.id) + (other is null ? 0 : RateMatch(move.To, move.From));
    }

    /// <summary>
    /// The order of the cases matters: an obstacle that is also an open goal counts as 4, not 1.5.
    /// A sinking item gets nothing for a hit, since WorthOfColumn rewards clearing below it
    /// instead.
    /// </summary>
    private static float WorthOf(GridLayer? layer) =>
        layer switch
        {
            null => 0,
            _ when Match3Logic.IsOpenGoal(layer.IdCondition) => layer is SinkingItem ? 0 : Goal,
            GridState { ElementType: not ElementType.None }
            or GridState { IsLocked: true }
            or GridItem { CanMerge: false } => Obstacle,
            DefaultItem piece when IsWantedByCollector(piece.id) => Obstacle,
            _ => 0,
        };

    private static float WorthOfHit(GridSlot cell)
    {
        if (cell.ItemMoveBreak || !cell.CanNextState)
            return 0;
        // A cover takes the hit alone, so whatever lies under it adds nothing.
        if ((cell.upperState ?? cell.state) is { } cover)
            return WorthOf(cover);
        return WorthOf(cell.item)
            + WorthOf(cell.lowerState)
            + (cell.HasItem ? Plain + WorthOfColumn(cell.position) : 0);
    }

    // Clearing below a piece that must come down helps it; in combat a cleared piece flies up its column.
    private static float WorthOfColumn(int cell)
    {
        var column = GridIndex.GetColumn(cell);
        if (Match3Logic.InCombat)
            return Array.Exists(
                Match3Logic.combatSlots,
                enemy => enemy.CanDealDmg && enemy.position % Match3Logic.ColumnsCombat == column
            )
                ? Obstacle
                : 0;
        // Walks the column from the top row and stops short of the cell. With 9 columns, cell 20
        // looks at cells 2 and 11.
        for (var above = column; above < cell; above += Match3Logic.GetColumns)
            if (Match3Logic.gridSlots[above].item is SinkingItem)
                return Goal / 2;
        return 0;
    }

    /// <summary>
    /// Only the neighbour's topmost layer can feel a match beside it, and it must accept both the
    /// matched cell and its colour.
    /// </summary>
    private static float WorthOfNearMiss(GridSlot neighbour, GridSlot matched) =>
        ((GridLayer?)neighbour.upperState ?? (GridLayer?)neighbour.state ?? neighbour.item)
            is { ClearType: ClearType.Match } top
        && neighbour.CanNextState
        && top.PassConditionNextState(matched)
        && FeelsColour(top, matched.ItemId)
            ? WorthOf(top)
            : 0;

    private static bool FeelsColour(GridLayer layer, int colour) =>
        (layer as GroupCell)?.logic switch
        {
            PotionBottlesElementLogic potions => potions.Remaining.Contains(colour),
            DynamiteBoxElementLogic box => box.Remaining.Contains(colour),
            LightBulbsElementLogic bulbs => bulbs.Current == colour,
            _ => true,
        };

    private static bool IsWantedByCollector(int colour) =>
        Match3Logic
            .elementVisuals.Concat(Match3Logic.otherElementVisuals)
            .OfType<IColourCollector>()
            .Any(collector => collector.count > 0 && collector.idItemExecute == colour);

    private float RateMatch(int from, int to)
    {
        var (matched, reward) = MoveFinder.MatchOf(from, to);
        var colour = cells[from];
        // The moving piece will stand in the matched cells, so its worth replaces that of the item
        // there now. For its twins the two cancel out.
        var hits = matched.Sum(cell => worth[cell] - WorthOf(cells[cell].item) + WorthOf(colour.item));
        // A neighbour that touches several matched cells is counted once.
        var nearMisses = matched
            .SelectMany(GridIndex.AroundCross)
            .Distinct()
            .Sum(cell => WorthOfNearMiss(cells[cell], colour));
        // An earned special is worth nearly its blast at the target, plus 1: a blast of 10 adds
        // 10.
        return hits + nearMisses + (reward is { } special ? 0.9f * RateBlast(ItemId.Of(special), to) + 1 : 0);
    }

    private float RateBlast(int special, int at, int? colour = null)
    {
        var (row, column) = GridIndex.GetPosition(at);
        // TNT reaches two cells each way, at most 25. A propeller counts the best cell on the
        // board plus the neighbours of its start. Any other special clears the given colour, or
        // without one is put at twelve average cells.
        return special switch
        {
            ItemId.RocketHorizontal => Sum(place => place.RowIndex == row),
            ItemId.RocketVerticle => Sum(place => place.ColumnIndex == column) + (Match3Logic.InCombat ? Goal : 0),
            ItemId.TNT => Sum(place =>
                Math.Abs(place.RowIndex - row) <= 2 && Math.Abs(place.ColumnIndex - column) <= 2
            ),
            ItemId.Propeller => worth.Max() + GridIndex.AroundCross(at).Sum(cell => worth[cell]),
            _ when colour is null => 12 * Average,
            _ => cells.Where(cell => cell.ItemId == colour).Sum(cell => worth[cell.position]),
        };
    }

    private float Sum(Func<GridPosition, bool> isHit) =>
        cells.Where(cell => isHit(GridIndex.GetPosition(cell.position))).Sum(cell => worth[cell.position]);
}
