namespace Nerolith.Match3;

/// <summary>A bush breaks into glass over its own cells and all that touch them, and the level then wants that too.</summary>
public sealed class BushElementLogic(ElementBush kind) : StagedGroupLogic<BushGroupGraphic>(kind)
{
    /// <summary>Long enough for the blast that broke the bush to pass.</summary>
    private const float GlassShieldSeconds = 0.5f;

    private readonly BlastCounter blasts = new();

    public override void NoticeBlast(int source) => blasts.Announce(source);

    public override void Hit(GridSlot thisSlot, GridSlot fromSlot)
    {
        var hit = blasts.Receive(fromSlot.position);
        hitPending |= hit is BlastHit.Unannounced;
        if (hit is BlastHit.Last)
            Execute();
    }

    protected override void PlayHitSound()
    {
        if (count > 0)
            AudioManager.PlayEffect(Sounds.bush);
    }

    // The glass goal grows first, or the last bush would win the level.
    protected override void OnBroken()
    {
        BreakBush();
        CountGoal();
    }

    private void BreakBush()
    {
        for (var row = -1; row <= 2; row++)
        for (var column = -1; column <= 2; column++)
            Glaze(data.positions[0] + new GridPosition(row, column));
        EventDispatcher.PostEvent(EventID.RESHOW_CONDITION);
    }

    private void Glaze(GridPosition cell)
    {
        if (!cell.IsInside(Match3Logic.GetRow, Match3Logic.GetColumns))
            return;
        var slot = Match3Logic.GetSlot(cell);
        if (slot.ItemMoveBreak)
            return;
        if (slot.lowerState is null)
            Lay(slot);
        else if (slot.lowerState is ElementGlass old)
            old.UpgradeState();
        if (slot.lowerState is ElementGlass glass)
            Shield(glass);
    }

    private void Lay(GridSlot slot)
    {
        var glass = PoolManager.SpawnAt(kind.glass, slot.Node.Position);
        slot.SetLowerState(glass);
        glass.Outline();
        Match3Logic.AddConfigCondition(glass.IdCondition, 1);
    }

    private static void Shield(ElementGlass glass)
    {
        glass.LockNextState = true;
        SequenseActionManager.After(GlassShieldSeconds, () => glass.LockNextState = false);
    }
}
