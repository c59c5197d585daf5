namespace Nerolith.Match3;

/// <summary>Where a point of the screen lies on the board.</summary>
public static class BoardPointer
{
    /// <summary>The row and column may lie off the board.</summary>
    public static GridPosition PositionAt(Vector2 point) =>
        GameBoardRenderer.Current!.GetGridPosition(Camera.Main!.ScreenToWorld(point));

    /// <summary>Null off the board, and while there is none.</summary>
    public static GridSlot? SlotAt(Vector2 point) => Match3Logic.HasBoard ? SlotAt(PositionAt(point)) : null;

    /// <summary>Null off the board.</summary>
    public static GridSlot? SlotAt(GridPosition position) =>
        position.IsInside(Match3Logic.GetRow, Match3Logic.GetColumns) ? Match3Logic.GetSlot(position) : null;
}
