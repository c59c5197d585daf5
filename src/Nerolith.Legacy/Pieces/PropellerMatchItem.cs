namespace Nerolith.Legacy;

/// <summary>
/// The special of a square match. Fired, it strikes its own cell and the four around it, then sends a flight with its
/// payload to an open goal chosen at random, or to a random cell when no goal is open.
/// </summary>
public sealed class PropellerMatchItem : MatchItem
{
    private const float LaunchSeconds = 2;

    /// <summary>The child that draws the piece; hidden once it has fired.</summary>
    public Node? visual;

    public ClipPlayer? anim;

    /// <summary>Shown where it takes off; it gives itself back.</summary>
    public Node? vfxTemplate;

    /// <summary>The flight, which carries a <see cref="MoveByBezierCurve"/>.</summary>
    public Node? executeTemplate;

    public ExecuteAction? executeAction;

    /// <summary>Skips the strike around it and only launches the flight.</summary>
    public bool pushVisualOnly;

    private bool executed;

    public override bool CanMerge => false;

    public override bool Special => true;

    public override bool Finished => executed;

    public override void Show()
    {
        base.Show();
        executed = false;
        visual?.SetActive(true);
        executeManual = false;
    }

    public override void MoveFinish()
    {
        base.MoveFinish();
        anim?.Stop();
        anim?.Play("MoveFinish");
    }

    public override void Execute()
    {
        if (executed || BoardManager.instance is not { Slots.Length: > 0 } board)
            return;
        executed = true;
        if (vfxTemplate is not null)
            PoolManager.SpawnFor(vfxTemplate, board.Slots[position].Node.Position, LaunchSeconds);
        if (!pushVisualOnly)
            Strike(board);
        PushMovementExecute(board);
        board.RemoveItem(position);
        board.GenerateDataFill();
        if (executeManual && executeAction is not { ExecuteManual: true })
            board.ExecuteManualCallBack();
    }

    private void Strike(BoardManager board)
    {
        var hold = ConfigAssetData.Match3TimerConfig.timeRemoveItem;
        var hitOnce = PoolingData.HashSet<Element>();
        board.Wait(position, hold);
        CellStrike.Hit(board, position, this, hitOnce);
        foreach (var cell in board.CrossNeighbours(position))
        {
            board.Wait(cell, hold);
            CellStrike.Strike(board, cell, this, hitOnce, queueSpecials: false);
        }
    }

    private void PushMovementExecute(BoardManager board)
    {
        if (executeTemplate is null)
            return;
        var flight = PoolManager.SpawnItem<MoveByBezierCurve>(executeTemplate);
        flight.Node.SetParent(board.Node, keepWorldPose: true);
        flight.Node.Position = Node.Position;
        flight.Node.LocalScale = Vector3.One;
        flight.ResetData();
        Node aim;
        if (board.FindTargetCondition() is { } element)
        {
            flight.elementTarget = element;
            var cell = element.ElementType == ElementTypeData.Group ? element.positions[0] : element.position;
            flight.slotTarget = board.Slots[cell];
            aim = element.Node;
        }
        else if (board.RandomCell() is { } cell)
        {
            flight.slotTarget = cell;
            var reached = cell.GetElementsToHit();
            flight.elementTarget = reached.Count > 0 ? reached[0] : null;
            aim = reached.Count > 0 ? reached[0].Node : cell.Node;
        }
        else
            return;
        flight.StartMove(aim);
        (flight.elementSource, flight.executeAction) = (this, executeAction);
        flight.Node.SetActive(true);
    }

    public override void OnRemove() => visual?.SetActive(false);

    public override void OnForceClear() => BoardManager.instance?.RemoveItem(position);
}
