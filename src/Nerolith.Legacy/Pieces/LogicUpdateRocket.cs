namespace Nerolith.Legacy;

/// <summary>
/// A rocket's sweep along its column, its row or both. Cells ahead of a column's arms are held for 0.2 s; once a row
/// is swept, for as long as the farther row arm still needs, and the column arms give on the latest such hold.
/// </summary>
public sealed class LogicUpdateRocket : LogicUpdateSweep
{
    private RocketMatchItem element = null!;
    private Vector3 leftLimit;
    private Vector3 rightLimit;
    private float timeWait;

    public LogicUpdateRocket Setup(RocketMatchItem rocket, int cell)
    {
        element = rocket;
        Begin(cell, BoardManager.instance!.Slots[cell].Node.Position);
        return this;
    }

    public override void OnStart()
    {
        var board = BoardManager.instance!;
        element.StartLogic();
        var (columns, along) = (board.Columns, element.Along);
        timeWait = FixedWait;
        if (along.row)
        {
            var rowStart = position / columns * columns;
            (leftLimit, rightLimit) = (
                board.Slots[rowStart].Node.Position,
                board.Slots[rowStart + columns - 1].Node.Position
            );
            timeWait =
                MathF.Max(Vector3.Distance(currentPosition, leftLimit), Vector3.Distance(currentPosition, rightLimit))
                / Speed;
        }
        var at = currentPosition with { Z = 0 };
        if (along.column)
        {
            Carry(Up, element.upVfxTemplate, at, board);
            Carry(Down, element.downVfxTemplate, at, board);
        }
        if (along.row)
        {
            Carry(Left, element.leftVfxTemplate, at, board);
            Carry(Right, element.rightVfxTemplate, at, board);
        }
        board.Wait(position, timeWait);
        CellStrike.Hit(board, position, element, element.hitedElements);
    }

    private void Carry(SweepArm arm, Node? template, Vector3 at, BoardManager board)
    {
        arm.Carry(template, at);
        Launch(board, arm, timeWait);
    }

    private protected override void Reach(BoardManager board, SweepArm arm, int cell) =>
        CellStrike.Strike(board, cell, element, element.hitedElements, SpecialFound.Fire);

    // Each row step measures afresh how long the farther row arm still needs; a stopped arm's distance grows on.
    private protected override float Hold(SweepArm arm)
    {
        if (arm.Horizontal)
            timeWait =
                MathF.Max(Vector3.Distance(Left.position, leftLimit), Vector3.Distance(Right.position, rightLimit))
                / Speed;
        return timeWait;
    }

    protected override void EndLogic() => element.EndLogic();
}
