namespace Nerolith.Legacy;

/// <summary>
/// A rocket: fired, it sends two arms along its row or column that hit every cell they pass, clear the plain pieces
/// there and fire the specials. Its cell is locked and the board kept busy until both arms reach the edge.
/// </summary>
public abstract class RocketMatchItem : MatchItem, IExecuting
{
    public ClipPlayer? anim;

    /// <summary>The child that draws the piece; hidden while the rocket flies.</summary>
    public Node? visual;

    /// <summary>The effects of the first arm (up or left) and of the second (down or right).</summary>
    public Node? firstVfxTemplate;
    public Node? secondVfxTemplate;

    private bool executed;

    /// <summary>The single elements already hit in this firing.</summary>
    internal readonly HashSet<Element> hitedElements = new(256);

    /// <summary>Whether the arms run along the row.</summary>
    internal abstract bool Horizontal { get; }

    public override bool CanMerge => false;

    public override bool Special => true;

    public override bool Finished => executed;

    public override void Show()
    {
        base.Show();
        (executed, executeManual) = (false, false);
        visual?.SetActive(true);
    }

    public override void MoveFinish()
    {
        base.MoveFinish();
        anim?.Stop();
        anim?.Play("MoveFinish");
    }

    public override void Execute()
    {
        if (executed)
            return;
        executed = true;
        PoolingData.Create<LogicUpdateRocket>().Setup(this, position).Play();
    }

    public override void OnRemove() => GiveBack();

    public override void OnForceClear() => BoardManager.instance?.RemoveItem(position);

    public void StartExecuting() => BoardManager.instance?.executing.Add(this);

    public void FinishExecuting() => BoardManager.instance?.executing.Remove(this);

    internal void StartLogic()
    {
        StartExecuting();
        BoardManager.instance?.AddLocked(position);
        visual?.SetActive(false);
        hitedElements.Clear();
    }

    internal void EndLogic()
    {
        if (BoardManager.instance is not { } board)
            return;
        board.RemoveLocked(position);
        board.RemoveItem(position);
        board.GenerateDataFill();
        FinishExecuting();
        if (executeManual)
            board.ExecuteManualCallBack();
    }
}

/// <summary>Clears its column.</summary>
public sealed class RocketVerticalMatchItem : RocketMatchItem
{
    internal override bool Horizontal => false;
}

/// <summary>Clears its row.</summary>
public sealed class RocketHorizontalMatchItem : RocketMatchItem
{
    internal override bool Horizontal => true;
}
