namespace Nerolith.Match3;

/// <summary>A cloud that has to be brought to the bottom, and climbs a row after every swap of two plain pieces.</summary>
public sealed class ElementFog : SinkingItem
{
    private const float ClimbSeconds = 0.5f;

    public Curve curveJump = Ease.InOutSine;

    /// <summary>The ease of the item that it passes.</summary>
    public Curve curveDown = Ease.InOutSine;
    public string jumpAnim = "jump";
    public SoundClip clipJump = null!;

    /// <summary>A climb is pending.</summary>
    private bool needExecute;

    protected override float SecondsToCollect => 0.5f;

    private ActionMoveCountData AfterSwap => field ??= new(RequestClimb);

    private GridSlot? Above => Match3Logic.GetSlotByDir(position, DirectionGrid.Up);

    /// <summary>There is a gap in the column below, so it is about to fall instead.</summary>
    private bool WillFall
    {
        get
        {
            var below = Below(Slot);
            while (below is { ItemMoveBreak: false, HasItem: true })
                below = Below(below);
            return below is { ItemMoveBreak: false };
        }
    }

    protected override void Renew()
    {
        base.Renew();
        needExecute = false;
        Match3Logic.RemoveMoveCountAction_Swap(AfterSwap);
        Match3Logic.AddBufferMoveCountAction_Swap(AfterSwap);
    }

    protected override void OnCollected()
    {
        CountGoal();
        Match3Logic.RemoveMoveCountAction_Swap(AfterSwap);
    }

    protected override void OnFixedStep()
    {
        if (needExecute)
            TryClimb();
    }

    private static bool CanTradePlaces(GridSlot slot) =>
        slot is { IsMovable: true, Moving: false, LockMove: false } && !Match3Logic.Swapping(slot.position);

    // An item that a blast has taken, or that has moved on, is no longer the climb's to move.
    private static Tween Glide(GridItem item, GridSlot to, Curve curve)
    {
        var (glider, from) = (new ItemRef(item), item.Node.Position);
        to.SetItem(item);
        Match3Logic.AddWaitPosition(to.position, ClimbSeconds);
        return Tween.Value(from, to.Node.Position, ClimbSeconds, Place).Eased(curve).OnComplete(Arrive);

        bool IsThere() => glider.Item is { moving: false } && to.item == item;

        void Place(Vector3 point)
        {
            if (IsThere())
                item.Node.Position = point;
        }

        void Arrive()
        {
            if (IsThere())
                Match3Logic.DetectLater(to);
        }
    }

    private void RequestClimb()
    {
        if (!IsOnBoard || removing || Above is null || WillFall)
            return;
        needExecute = true;
        TryClimb();
    }

    private void TryClimb()
    {
        if (removing || !IsOnBoard || Above is not { item: { } passed } above || passed.id == id)
            return;
        if (!CanTradePlaces(above) || !CanTradePlaces(Slot))
            return;
        needExecute = false;
        Glide(passed, Slot, curveDown);
        Glide(this, above, curveJump);
        look.animation.Play(jumpAnim);
        AudioManager.PlayEffectWithBuffer(clipJump);
    }
}
