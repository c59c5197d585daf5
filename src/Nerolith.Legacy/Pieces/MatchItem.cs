namespace Nerolith.Legacy;

/// <summary>
/// Whatever sits in a cell's piece layer: it moves, is matched, swapped, fired and made as a special. The base gives
/// every operation a neutral default.
/// </summary>
public abstract class MatchItem : Element
{
    private const float CreateSeconds = 0.25f;

    /// <summary>On its way to another cell.</summary>
    internal bool moving;

    /// <summary>Seconds since the current move started; the fall curve is read at it.</summary>
    internal float timeMove;

    /// <summary>Fired by the player: a special that ends with this set runs the board's swap callbacks.</summary>
    internal bool executeManual;

    private float timerCreating = CreateSeconds;

    /// <summary>Whether the piece was marked as being made within the last quarter second; any write marks it.</summary>
    public bool IsCreating
    {
        get => timerCreating < CreateSeconds;
        set => timerCreating = 0;
    }

    public override bool IsLocked => false;

    public override bool CanMerge => false;

    public override bool InGoal => false;

    public override bool Finished => false;

    public virtual bool CanRemove => true;

    public virtual bool CheckCanExecute => true;

    public virtual bool Special => false;

    public override void OnForceClear() { }

    public override void Show() => (moving, timeMove) = (false, 0);

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement) { }

    public virtual void OnMatch() { }

    public virtual void OnCreateSpecial(Slot targetSlot, bool isRoot) { }

    public virtual bool CheckCanSwap(MatchItem item) => true;

    public virtual void OnSwap(MatchItem? item) { }

    public virtual void MoveStart() => (timeMove, moving) = (0, true);

    public virtual void MoveFinish() => (moving, timeMove) = (false, 0);

    /// <summary>Fires the piece; a plain piece does nothing.</summary>
    public virtual void Execute() { }

    /// <summary>Sends the piece to an empty cell, when both cells allow it (<see cref="BoardManager.MoveItem"/>).</summary>
    public virtual void MovePosition(int positionTarget) => BoardManager.instance?.MoveItem(this, positionTarget);

    protected override void OnFrame() => timerCreating += Time.Delta;
}
