using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>A special that a light ball has made. Blasts do not set it off: it waits for that light ball.</summary>
public abstract class ConvertedSpecial : BasicSpecialItem
{
    public override void ForceClear() { }
}

/// <summary>One charge of <see cref="LightBallTNTLogic"/>, to which the blast belongs.</summary>
public sealed class TNTItemForLightBall : ConvertedSpecial
{
    public TNTEffect templateEffect = null!;

    public void SpawnEffect() => PoolManager.SpawnFor(templateEffect, Slot.Node.Position, 2).PlayEffect();

    protected override void Fire(GridSlot cell, Action? onComplete) => cell.LockMove = false;
}

/// <summary>A propeller that spares its neighbours.</summary>
public sealed class PropellerForLightBall : ConvertedSpecial
{
    public PropellerLauncher launcher = null!;

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        launcher.Start(cell, 1);
        BlastHits.Strike([cell.position], cell, wait: 0);
        Match3Logic.Fill();
        launcher.FlyAndStrike(cell, ConfigAssetData.Match3TimerConfig.timeRemoveItem, onComplete);
    }
}
