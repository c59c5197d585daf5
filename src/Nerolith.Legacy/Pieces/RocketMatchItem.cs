namespace Nerolith.Legacy;

/// <summary>
/// A rocket: fired, it sends arms along its row, its column or both that hit every cell they pass, clear the plain
/// pieces there and fire the specials. Its cell is locked and the board kept busy until every arm reaches the edge.
/// </summary>
public abstract class RocketMatchItem : SpecialItem, IExecuting
{
    public ClipPlayer? anim;

    /// <summary>The child that draws the piece; hidden while the rocket flies.</summary>
    public Node? visual;

    /// <summary>The effects of the arms; a rocket uses those of its directions.</summary>
    public Node? upVfxTemplate;
    public Node? downVfxTemplate;
    public Node? leftVfxTemplate;
    public Node? rightVfxTemplate;

    /// <summary>The single elements already hit in this firing.</summary>
    internal readonly HashSet<Element> hitedElements = new(256);

    /// <summary>Whether the arms run along the row, the column, or both.</summary>
    internal abstract (bool row, bool column) Along { get; }

    public override bool Finished => executed;

    public override void Show()
    {
        base.Show();
        executeManual = false;
        visual?.SetActive(true);
    }

    public override void MoveFinish()
    {
        base.MoveFinish();
        anim?.Stop();
        anim?.Play("MoveFinish");
    }

    private protected override void Fire() => Sweep().Setup(this, position).Play();

    /// <summary>The action that carries this firing.</summary>
    private protected virtual LogicUpdateRocket Sweep() => PoolingData.Create<LogicUpdateRocket>();

    public override void OnRemove() => GiveBack();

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
    internal override (bool row, bool column) Along => (false, true);
}

/// <summary>Clears its row.</summary>
public sealed class RocketHorizontalMatchItem : RocketMatchItem
{
    internal override (bool row, bool column) Along => (true, false);
}

/// <summary>Two rockets swapped together: clears its row and its column, and stays drawn until its arms are done.</summary>
public sealed class RocketPlusMatchItem : RocketMatchItem
{
    internal override (bool row, bool column) Along => (true, true);

    public override bool Finished => false;

    public override void MoveFinish() => (moving, timeMove) = (false, 0);

    // Each firing has an action of its own.
    private protected override LogicUpdateRocket Sweep() => new();
}
