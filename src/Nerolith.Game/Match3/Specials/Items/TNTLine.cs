using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>A TNT and a rocket: clears three rows and three columns. Its executor's template brings the sound.</summary>
public sealed class TNTLine : SpecialItem
{
    public BlastExecutor logicExecute = null!;
    public TNTLineEffect effectTemplate = null!;
    public SoundClip clip = null!;

    public override bool CanMerge => true;

    /// <summary>The same cross on a timetable.</summary>
    public TNTLineLogic GetLogic => field ??= ScheduledBlast.Create<TNTLineLogic>();

    public void SpawnEffect()
    {
        PoolManager.SpawnFor(effectTemplate, Slot.Node.Position, RocketFlightEffect.Seconds).PlayEffect();
        AudioManager.PlayEffect(clip);
    }

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        cell.LockMove = false;
        logicExecute.Launch(cell.position, CombinedDamage, onComplete);
        Jolt();
    }
}
