using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>Clears its row or its column.</summary>
public abstract partial class RocketItem : BasicSpecialItem
{
    public BlastExecutor logicExecute = null!;
    public SoundClip clipStart = null!;
    public bool useVibration;
    public RocketEffect templateEffect = null!;

    /// <summary>One of the two steps along its line.</summary>
    protected abstract GridPosition Along { get; }

    /// <summary>Fires at once and silently, without the queue.</summary>
    public override void ForceExecute()
    {
        SetExecuted();
        Launch(Slot, executeWhenComplete);
        Slot.RemoveItem();
        Hide();
    }

    public void SpawnEffect() =>
        PoolManager.SpawnFor(templateEffect, Slot.Node.Position, RocketFlightEffect.Seconds).PlayEffect();

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        AudioManager.PlayEffectWithBuffer(clipStart);
        Launch(cell, onComplete);
        if (useVibration)
            GameVibrationManager.Vibrate();
    }

    private void Launch(GridSlot cell, Action? onComplete)
    {
        cell.LockMove = false;
        logicExecute.Launch(cell.position, SingleDamage, onComplete);
    }
}

/// <summary>The rocket that clears its row.</summary>
public sealed class RocketHorizontalItem : RocketItem
{
    protected override GridPosition Along => GridPosition.Left;
}

/// <summary>The rocket that clears its column.</summary>
public sealed class RocketVerticleItem : RocketItem
{
    protected override GridPosition Along => GridPosition.Up;
}
