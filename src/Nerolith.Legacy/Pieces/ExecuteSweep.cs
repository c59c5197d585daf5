namespace Nerolith.Legacy;

/// <summary>
/// A payload that sweeps the row or the column of the cell it reaches, outwards from there like a rocket. One sweep
/// runs at a time on each action, which keeps the board from settling until both arms have reached the edge.
/// </summary>
public abstract class LineExecuteAction : ExecuteAction, IExecuting
{
    /// <summary>The effects of the first arm (up or left) and of the second (down or right).</summary>
    public Node? firstVfxTemplate;
    public Node? secondVfxTemplate;

    /// <summary>The single elements already hit in this sweep.</summary>
    internal readonly HashSet<Element> hitedElements = new(256);

    /// <summary>The cell the sweep starts from, chosen when it starts.</summary>
    internal Slot? slotTarget;

    /// <summary>Along the row, rather than the column.</summary>
    internal abstract bool Row { get; }

    public override bool ExecuteManual => true;

    public override void Execute() => new LogicUpdateExecuteSweep().Setup(this).Play();

    public void StartExecuting() => BoardManager.instance?.executing.Add(this);

    public void FinishExecuting() => BoardManager.instance?.executing.Remove(this);

    internal void StartLogic()
    {
        StartExecuting();
        hitedElements.Clear();
        var board = BoardManager.instance;
        slotTarget = elementTarget is not null && board is not null ? board.Slots[elementTarget.position] : slotElement;
    }

    internal void EndLogic()
    {
        if (BoardManager.instance is not { } board)
            return;
        board.GenerateDataFill();
        FinishExecuting();
        GiveSourceBack();
        board.ExecuteManualCallBack();
    }
}

/// <summary>Sweeps the row of the cell it reaches.</summary>
public sealed class HorizontalExecuteAction : LineExecuteAction
{
    internal override bool Row => true;
}

/// <summary>Sweeps the column of the cell it reaches.</summary>
public sealed class VerticalExecuteAction : LineExecuteAction
{
    internal override bool Row => false;
}

/// <summary>
/// The sweep of a row or column payload: its start cell is struck first and its special fired even while it is being
/// made; the arms then hold each next cell for 0.2 s and fire the specials they meet unless they are being made.
/// </summary>
public sealed class LogicUpdateExecuteSweep : LogicUpdateSweep
{
    private LineExecuteAction element = null!;

    public LogicUpdateExecuteSweep Setup(LineExecuteAction action)
    {
        element = action;
        Begin(-1, Vector3.Zero);
        return this;
    }

    public override void OnStart()
    {
        element.StartLogic();
        if (BoardManager.instance is not { Slots.Length: > 0 } board || element.slotTarget is not { } start)
            return;
        Begin(start.position, start.Node.Position);
        var (first, second) = element.Row ? (Left, Right) : (Up, Down);
        first.Carry(element.firstVfxTemplate, currentPosition);
        second.Carry(element.secondVfxTemplate, currentPosition);
        Launch(board, first, FixedWait);
        Launch(board, second, FixedWait);
        board.Wait(position, FixedWait);
        CellStrike.Strike(board, position, element.elementSource, element.hitedElements, SpecialFound.FireAlways);
    }

    private protected override void Reach(BoardManager board, SweepArm arm, int cell) =>
        CellStrike.Strike(board, cell, element.elementSource, element.hitedElements, SpecialFound.Fire);

    protected override void EndLogic() => element.EndLogic();
}
