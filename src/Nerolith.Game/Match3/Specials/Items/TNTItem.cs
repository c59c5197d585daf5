using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>Blows up the box of cells around it.</summary>
public sealed class TNTItem : BasicSpecialItem
{
    public BlastExecutor logicExecute = null!;
    public SoundClip clipStart = null!;
    public TNTEffect templateEffect = null!;

    /// <summary>In cells, for <see cref="Logic"/> alone: the executor has a box of its own.</summary>
    public int radius = 2;

    public void SpawnEffect() => PoolManager.SpawnFor(templateEffect, Slot.Node.Position, 2).PlayEffect();

    /// <summary>The blast without an executor, complete at once.</summary>
    public void Logic()
    {
        SquareBlast.Strike(Slot, radius, ConfigAssetData.Match3TimerConfig.timeRemoveItem, SingleDamage);
        executeWhenComplete?.Invoke();
        executeWhenComplete = null;
    }

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        AudioManager.PlayEffectWithBuffer(clipStart);
        cell.LockMove = false;
        logicExecute.Launch(cell.position, SingleDamage, onComplete);
        Jolt();
    }
}
