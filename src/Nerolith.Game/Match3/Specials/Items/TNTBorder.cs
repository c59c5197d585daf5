using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>Two TNTs: a long fuse, and then a huge box.</summary>
public sealed class TNTBorder : SpecialItem
{
    public const float BurnSeconds = 1.5f;
    private const float SquareWait = 0.1f;

    public BlastExecutor logicExecute = null!;

    /// <summary>Shown while the fuse burns.</summary>
    public Node visualEffect = null!;
    public TNTEffect templateEffect = null!;
    public SoundClip clipBurn = null!;
    public SoundClip clipExplosion = null!;

    /// <summary>In cells, for <see cref="Logic"/> and <see cref="LogicAddWait"/>: the executor has a box of its own.</summary>
    public int radius = 4;

    public void SpawnEffect() => PoolManager.SpawnFor(templateEffect, Slot.Node.Position, 1).PlayEffect();

    /// <summary>The blast without the fuse or an executor.</summary>
    public void Logic() => SquareBlast.Strike(Slot, radius, SquareWait, CombinedDamage);

    public void LogicAddWait()
    {
        foreach (var cell in BlastHits.Square(position, radius))
            Match3Logic.AddWaitPosition(cell, ConfigAssetData.Match3TimerConfig.timeRemoveItem);
    }

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        cell.LockMove = false;
        BuildUp.Start(
            visualEffect,
            cell,
            BurnSeconds,
            () => Explode(cell, onComplete),
            AudioManager.PlayEffect(clipBurn)
        );
    }

    private void Explode(GridSlot cell, Action? onComplete)
    {
        Match3Logic.ReleaseBoard();
        AudioManager.PlayEffect(clipExplosion);
        logicExecute.Launch(cell.position, CombinedDamage, onComplete);
        Jolt();
    }
}
