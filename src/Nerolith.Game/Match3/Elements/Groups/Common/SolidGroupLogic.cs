namespace Nerolith.Match3;

/// <summary>A multi-cell element that takes the centre layer of its cells, and hears of their notices and hits.</summary>
public abstract class SolidGroupLogic : GroupElementLogic
{
    /// <summary>However often it is set before the graphic's next turn, it makes one hit.</summary>
    protected bool hitPending;

    /// <summary>In the record's order.</summary>
    public GridSlot[] Slots { get; private set; } = [];

    public CellBounds Bounds => CellBounds.Of(data.positions);

    protected static Match3SoundConfig Sounds => ConfigAssetData.Match3SoundConfig;

    protected static float RefillWait => ConfigAssetData.Match3TimerConfig.timeRemoveItem;

    public override void Spawn()
    {
        Slots = [.. data.positions.Select(Match3Logic.GetSlot)];
        foreach (var slot in Slots)
            slot.state?.SetupData(this);
    }

    /// <summary>A blast from a cell is about to hit; it says so once for each of the element's cells in its way.</summary>
    public virtual void NoticeBlast(int source) { }

    /// <summary>A neighbouring piece of a colour is about to be cleared in a match.</summary>
    public virtual void NoticeMatch(int source, int colour) { }

    public virtual void Hit(GridSlot thisSlot, GridSlot fromSlot) { }

    /// <summary>A hit that names no source: a propeller's or a booster's.</summary>
    public virtual void ForceHit(GridSlot slot) => Execute();

    /// <summary>Called by the graphic. The phase of the frame in which it does decides how many hits merge.</summary>
    public void ResolvePendingHit()
    {
        if (!hitPending)
            return;
        hitPending = false;
        TakePendingHit();
    }

    protected virtual void TakePendingHit() => Execute();

    /// <summary>Gives up a cell, if the element still holds it, and keeps the refill away for some seconds.</summary>
    protected void Free(GridSlot slot, float wait)
    {
        if (slot.state is not GroupCell cell || cell.logic != this)
            return;
        slot.RemoveState();
        if (wait > 0)
            Match3Logic.AddWaitPosition(slot.position, wait);
    }
}

/// <summary>The same, with the template of its kind and the graphic that shows it.</summary>
public abstract class SolidGroupLogic<TGraphic>(GroupCell kind) : SolidGroupLogic
    where TGraphic : GroupGraphic
{
    private int idCondition = kind.IdCondition;

    /// <summary>Null once the element has left the board.</summary>
    public TGraphic? graphic { get; private set; }

    public override void Spawn()
    {
        base.Spawn();
        graphic = (TGraphic)PoolManager.SpawnAt(kind.templateVisual, Bounds.Centre);
        graphic.Setup(this);
    }

    public override void Reset() => Leave(wait: 0);

    /// <summary>Makes it count towards another goal than its kind's.</summary>
    public void SetCondition(int goal) => idCondition = goal;

    protected void CountGoal(int amount = 1) => Match3Logic.AddCondition(idCondition, amount);

    /// <summary>Breaks like glass, once the pass that has emptied it is over.</summary>
    protected void ShatterAtNextStep() =>
        SequenseActionManager.After(
            0,
            () =>
            {
                graphic?.ShowBreak();
                AudioManager.PlayEffectWithBuffer(Sounds.potionBreak);
                Leave(RefillWait);
                Match3Logic.Fill();
            }
        );

    /// <summary>Frees all cells and takes the graphic away.</summary>
    protected void Leave(float wait)
    {
        foreach (var slot in Slots)
            Free(slot, wait);
        if (graphic is not null)
            PoolManager.Recycle(graphic);
        graphic = null;
    }
}
