namespace Nerolith.Match3;

/// <summary>
/// The move of one item into one cell: new, then counting a start delay, then playing, then finished. The item belongs
/// to the cell from the moment that the move plays.
/// </summary>
internal sealed class ItemMoveUpdateData(GridSlot targetSlot)
{
    /// <summary>A drop with a higher speed factor than this starts far along its speed curve.</summary>
    private const float LongDropFactor = 1.5f;

    private ItemRef mover;
    private float? delayLeft;
    private float speedMultiplier;
    private Curve curveMove = Curve.Linear;
    private Vector3 aim;

    public bool IsPlaying { get; private set; }
    public bool Finish { get; private set; }
    public bool IsTiming => delayLeft is not null;

    /// <summary>The item is still on its way in.</summary>
    public bool IsUnderWay => IsPlaying && !Finish;

    private static Match3TimerConfig Timing => ConfigAssetData.Match3TimerConfig;

    /// <summary>The moved item, for as long as it is the cell's.</summary>
    private GridItem? Item => mover.Item is { } item && item == targetSlot.item ? item : null;

    /// <summary>Starts the delay unless it runs already, and tells whether the move may start.</summary>
    public bool IsReadyAfter(float delay) => !IsPlaying && (delayLeft ??= delay) <= 0;

    /// <summary>Forgets a start delay; a move that plays is left alone.</summary>
    public void ResetTiming() => delayLeft = null;

    public void StartMove(GridItem item, Curve curve, float factor)
    {
        (IsPlaying, mover, curveMove, speedMultiplier) = (true, new(item), curve, factor);
        targetSlot.SetItem(item);
        Finish = item.isExecuted;
        if (Finish)
            return;
        if (!item.moving && factor > LongDropFactor)
            item.timeMove = Math.Max(item.timeMove, Timing.speedMultipleRatio);
        if (!item.moving)
            item.MoveStart();
        // Aiming beyond the cell lets the item keep its speed through it.
        aim = 2 * targetSlot.Node.Position - item.Node.Position;
    }

    public void Update(float deltaTime)
    {
        if (!IsPlaying)
            delayLeft -= deltaTime;
        else if (!Finish)
            Finish = targetSlot.LockMove || Item is not { } item || Advance(item, deltaTime);
    }

    /// <summary>Makes the record new. An item that meant to go on, or was stopped, but is still here, lands after all.</summary>
    public void Retire()
    {
        if (Item is { moving: true } item)
            Land(item);
        (IsPlaying, Finish, mover, delayLeft) = (false, false, default, null);
    }

    private bool Advance(GridItem item, float deltaTime)
    {
        item.timeMove += deltaTime;
        var distance = speedMultiplier * curveMove.Evaluate(item.timeMove) * Timing.speedMove * deltaTime;
        item.Node.Position = Maths.MoveTowards(item.Node.Position, aim, distance);
        var overshoot = targetSlot.Node.Position.Y - item.Node.Position.Y;
        if (Match3Logic.boardDirection is BoardDirection.Down ? overshoot < 0 : overshoot > 0)
            return false;
        if (!item.moving || !FillGamePlayUpdate.instance.CanMoveNext(targetSlot, out _))
            Land(item);
        return true;
    }

    private void Land(GridItem item)
    {
        item.Node.Position = targetSlot.Node.Position;
        if (!item.moving)
            return;
        item.MoveFinish();
        FillGamePlayUpdate.instance.NoteLanding(targetSlot.position);
        Match3Logic.DetectLater(targetSlot);
    }
}
