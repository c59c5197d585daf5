/*
 * Fires a cross by handing the cell, the combined damage and the completion to logicExecute, which
 * carries on after this item is pooled.
 */
using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>Two rockets: clears a row and a column.</summary>
public sealed class RocketLine : SpecialItem
{
    public BlastExecutor logicExecute = null!;
    public SoundClip clipStart = null!;
    public RocketLineEffect effectTemplate = null!;

    public override bool CanMerge => true;

    /// <summary>The same cross on a timetable.</summary>
    public RocketLineLogic GetLogic => field ??= ScheduledBlast.Create<RocketLineLogic>();

    /// <summary>
    /// Shows the picture only: it hits nothing, and Fire does not call it. It reads Slot, so the
    /// item must still have its cell.
    /// </summary>
    public void SpawnEffect() =>
        PoolManager.SpawnFor(effectTemplate, Slot.Node.Position, RocketFlightEffect.Seconds).PlayEffect();

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        AudioManager.PlayEffectWithBuffer(clipStart);
        cell.LockMove = false;
        logicExecute.Launch(cell.position, CombinedDamage, onComplete);
        GameVibrationManager.Vibrate();
    }
}
