namespace Nerolith.Match3;

/// <summary>Checks that a level record describes a board, whatever its ids stand for.</summary>
public static class LevelShape
{
    /// <summary>The fewest moves that a level limited by moves may give, and the smallest target of a goal.</summary>
    public const int FewestMoves = 1;
    public const int LeastGoal = 0;

    /// <summary>The first thing wrong with the record, or null when a board can be laid out from it.</summary>
    public static string? FindFault(BoardData level)
    {
        var board = new BoardShape(level.Row, level.Column);
        return board.SizeFault()
            ?? NullFault(level)
            ?? LayerFault(level, board)
            ?? OverlayFault(level, board)
            ?? ModeFault(level)
            ?? BudgetFault(level);
    }

    // A level limited by moves that starts with none would be lost before its first swap, and a negative goal is met
    // before anything is cleared.
    private static string? BudgetFault(BoardData level) =>
        level.playMode is { playMode: GamePlay.MoveCount, valuePlayMode: < FewestMoves and var moves }
            ? $"playMode gives {moves} moves, and a level limited by moves needs at least {FewestMoves}"
        : level.condition.FirstOrDefault(goal => goal.Value < LeastGoal) is { } goal
            ? $"condition asks for {goal.Value} of the goal {goal.Id}, and a goal cannot be negative"
        : null;

    private static string? NullFault(BoardData level) =>
        BoardShape.NullFault(
            level.slots,
            level.items,
            level.lowerStateData,
            level.centerStateData,
            level.upperStateData,
            level.groupElementDatas,
            level.otherElementDatas,
            level.condition,
            level.itemElementSpawner
        );

    private static string? LayerFault(BoardData level, BoardShape board) =>
        board.SlotsFault(level.slots)
        ?? board.LayerFault(nameof(level.items), level.items.Select(item => item.position))
        ?? board.LayerFault(nameof(level.lowerStateData), level.lowerStateData.Select(state => state.position))
        ?? board.LayerFault(nameof(level.centerStateData), level.centerStateData.Select(state => state.position))
        ?? board.LayerFault(nameof(level.upperStateData), level.upperStateData.Select(state => state.position));

    private static string? OverlayFault(BoardData level, BoardShape board) =>
        board.OutsideFault(
            nameof(level.groupElementDatas),
            level.groupElementDatas.SelectMany(group => group.positions)
        )
        ?? board.OutsideFault(
            nameof(level.otherElementDatas),
            level.otherElementDatas.SelectMany(group => group.positions)
        )
        ?? board.OutsideFault(nameof(level.itemDefaultSpawner), level.itemDefaultSpawner)
        ?? board.OutsideFault(
            nameof(level.itemElementSpawner),
            level.itemElementSpawner.SelectMany(spawner => spawner.position)
        )
        ?? (
            level.elementNew.positions.Exists(index => index < 0 || index >= board.CellCount)
                ? "elementNew highlights a cell outside the board"
                : null
        );

    private static string? ModeFault(BoardData level) =>
        Undefined(level.playMode.playMode)
        ?? Undefined(level.fillMode)
        ?? Undefined(level.dataMode)
        ?? Undefined(level.conditionMode)
        ?? Undefined(level.elementNew.type)
        ?? Undefined(level.boardDirection);

    private static string? Undefined<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) ? null : $"{value} is not a {typeof(T).Name}";
}
