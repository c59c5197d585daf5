namespace Nerolith.Legacy;

/// <summary>
/// One piece thrown by a hat: after its delay it picks a free cell, reserves and locks it, flies there on a curve and
/// replaces the piece in it, which then comes to rest there as a fallen piece does, matching what it lines up with.
/// The board stays busy from the throw to the landing.
/// </summary>
public sealed class LogicMoveMagicHat : LogicUpdateAction, IExecuting
{
    private PoolItem? poolItem;
    private Vector3 end;
    private Vector3 start;
    private Curve curveMove = Curve.Linear;
    private Curve curveScale = Curve.Linear;
    private float duration;
    private Node? itemTemplate;
    private int idTemplate;
    private Slot? slot;
    private float timerDuration;
    private bool isDelay;
    private float timeDelay;
    private Node? impact;

    public override bool Finished => timerDuration > duration;

    public LogicMoveMagicHat Create(
        PoolItem flying,
        Vector3 from,
        Curve move,
        Curve scale,
        float seconds,
        Node template,
        int id,
        Node? landing
    )
    {
        (poolItem, start, curveMove, curveScale, duration) = (flying, from, move, scale, seconds);
        (itemTemplate, idTemplate, impact) = (template, id, landing);
        (isDelay, timeDelay) = (false, 0);
        return this;
    }

    public LogicMoveMagicHat SetDelay(float delay)
    {
        (timeDelay, isDelay) = (delay, true);
        return this;
    }

    public override void OnStart()
    {
        (slot, timerDuration) = (null, 0);
        if (!isDelay)
            Search();
        StartExecuting();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (isDelay)
        {
            timeDelay -= deltaTime;
            if (timeDelay > 0)
                return;
        }
        if (slot is null)
        {
            Search();
            return;
        }
        var t = Math.Clamp(timerDuration / duration, 0, 1);
        var (c, s) = (curveMove.Evaluate(t), curveScale.Evaluate(t));
        var item = poolItem!.sceneObject;
        item.Position = start + (end - start) * c * c + (ControlPoint(start, end) - start) * 2 * c * (1 - c);
        item.LocalScale = new Vector3(s);
        timerDuration += deltaTime;
    }

    /// <summary>The control point of the flight's curve.</summary>
    internal static Vector3 ControlPoint(Vector3 from, Vector3 to) => new(to.X, Math.Max(from.Y, to.Y) + 4, from.Z);

    private void Search()
    {
        slot = FindSlot();
        if (slot is null)
            return;
        isDelay = false;
        poolItem!.sceneObject.SetActive(true);
        MagicHatController.AddPosition(slot.position);
        BoardManager.instance!.AddLocked(slot.position);
        end = slot.Node.Position;
    }

    public override void OnComplete()
    {
        if (BoardManager.instance is not { } board || slot is null)
            return;
        var cell = slot.position;
        board.RemoveItem(cell);
        Cells.Effect(impact, end, 1, 2);
        var piece = PoolManager.SpawnItem<MatchItem>(itemTemplate!);
        piece.Node.SetParent(board.Node, keepWorldPose: true);
        piece.Node.Position = end;
        board.ChangeItem(cell, piece);
        piece.Node.SetActive(true);
        piece.Show();
        poolItem!.sceneObject.LocalScale = Vector3.One;
        PoolManager.Recycle(poolItem);
        board.RemoveLocked(cell);
        MagicHatController.RemovePosition(cell);
        FinishExecuting();
    }

    /// <summary>A random cell that is playable, free of locks and reservations, and not already of the hat's id.</summary>
    public Slot? FindSlot()
    {
        if (BoardManager.instance is not { Slots.Length: > 0 } board)
            return null;
        var candidates = PoolingData.List<Slot>();
        foreach (var cell in board.Slots)
        {
            var p = cell.position;
            if (
                cell.emptySlot
                || MagicHatController.positions.Contains(p)
                || board.IsLocked(p)
                || cell.Locked
                || (cell.HasItem && !cell.CanMerge)
                || cell.ItemId == idTemplate
                || board.IsSpecialWaiting(p)
            )
                continue;
            candidates.Add(cell);
        }
        return candidates.Count == 0 ? null : candidates[Rng.Level.Range(0, 1000) % candidates.Count];
    }

    public void StartExecuting() => BoardManager.instance?.executing.Add(this);

    public void FinishExecuting() => BoardManager.instance?.executing.Remove(this);
}
