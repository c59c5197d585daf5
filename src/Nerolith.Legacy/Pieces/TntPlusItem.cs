namespace Nerolith.Legacy;

/// <summary>
/// A rocket and a TNT swapped together: four arms three cells wide leave its cell along its row and its column and
/// strike everything they pass, to the board's edges. Both cells of the swap stay locked until the arms are done.
/// </summary>
public sealed class TNTPlusItem : SpecialItem, IExecuting
{
    public Node? upVfxTemplate;
    public Node? downVfxTemplate;
    public Node? leftVfxTemplate;
    public Node? rightVfxTemplate;

    private readonly SwapCells combined = new();

    /// <summary>The single elements already hit in this sweep.</summary>
    internal readonly HashSet<Element> hitedElements = new(256);

    public override void CombineFrom(int position1, int position2) => combined.Lock(position1, position2);

    // Every sweep of it ends with the swap callbacks.
    private protected override void Fire()
    {
        executeManual = true;
        new LogicUpdateTNTPlus().Setup(this, position).Play();
    }

    public override void OnRemove() => GiveBack();

    public void StartExecuting() => BoardManager.instance?.executing.Add(this);

    public void FinishExecuting() => BoardManager.instance?.executing.Remove(this);

    internal void StartLogic()
    {
        StartExecuting();
        hitedElements.Clear();
    }

    internal void EndLogic()
    {
        if (BoardManager.instance is not { } board)
            return;
        board.RemoveLocked(position);
        board.RemoveItem(position);
        combined.Unlock(board);
        board.GenerateDataFill();
        FinishExecuting();
        if (executeManual)
            board.ExecuteManualCallBack();
    }
}

/// <summary>
/// The sweep of a rocket with TNT: each arm strikes its lane cell and the two beside it, firing the specials it
/// finds, and holds each struck cell for 0.2 s after its clearing. Its effects start on the first lane cells.
/// </summary>
public sealed class LogicUpdateTNTPlus : LogicUpdateSweep
{
    private TNTPlusItem element = null!;

    public LogicUpdateTNTPlus Setup(TNTPlusItem piece, int cell)
    {
        element = piece;
        Begin(cell, BoardManager.instance!.Slots[cell].Node.Position);
        return this;
    }

    public override void OnStart()
    {
        var board = BoardManager.instance!;
        element.StartLogic();
        Carry(board, Left, element.leftVfxTemplate);
        Carry(board, Right, element.rightVfxTemplate);
        Carry(board, Up, element.upVfxTemplate);
        Carry(board, Down, element.downVfxTemplate);
        board.Wait(position, FixedWait);
        CellStrike.Hit(board, position, element, element.hitedElements);
    }

    // An arm carries an effect over its lane and one over each lane beside it that lies on the board.
    private void Carry(BoardManager board, SweepArm arm, Node? template)
    {
        Launch(board, arm, FixedWait);
        if (!arm.Running)
            return;
        arm.Carry(template, board.Slots[arm.index].Node.Position);
        var (first, second) = arm.Beside(board, arm.index);
        foreach (var side in (ReadOnlySpan<int>)[first, second])
            if (side >= 0)
                arm.Carry(template, board.Slots[side].Node.Position);
    }

    private protected override void Reach(BoardManager board, SweepArm arm, int cell)
    {
        Strike(board, cell);
        var (first, second) = arm.Beside(board, cell);
        Strike(board, first);
        Strike(board, second);
    }

    private void Strike(BoardManager board, int cell)
    {
        if (cell < 0)
            return;
        CellStrike.Strike(board, cell, element, element.hitedElements, SpecialFound.Fire);
        board.Wait(cell, FixedWait);
    }

    protected override void EndLogic() => element.EndLogic();
}
