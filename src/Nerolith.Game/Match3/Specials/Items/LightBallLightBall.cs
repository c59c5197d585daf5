namespace Nerolith.Match3;

/// <summary>Two light balls: they charge, and then a wave clears the whole board while the refill waits.</summary>
public sealed partial class LightBallLightBall : SpecialItem
{
    public BlastExecutor logicExecute = null!;

    /// <summary>Seconds of charging. With the wave it must stay under the quiet time that ends a level.</summary>
    public float timeDelay;

    /// <summary>Shown while it charges.</summary>
    public Node templateEffect = null!;
    public Node templateExplosion = null!;
    public SoundClip clipStart = null!;
    public SoundClip clipEnd = null!;

    protected override void Fire(GridSlot cell, Action? onComplete)
    {
        AudioManager.PlayEffect(clipStart);
        BuildUp.Start(templateEffect, cell, timeDelay, () => ReleaseWave(cell, onComplete));
    }

    private static void EndWave(Action? onComplete)
    {
        Log.Guard(onComplete);
        Match3Logic.cancelFill = false;
        Match3Logic.ReleaseBoard();
        Match3Logic.Fill();
    }

    private void ReleaseWave(GridSlot cell, Action? onComplete)
    {
        (cell.LockMove, Match3Logic.cancelFill) = (false, true);
        SpawnExplosion(cell);
        BlastHits.Hit(cell.position, cell);
        logicExecute.Launch(cell.position, CombinedDamage, () => EndWave(onComplete));
    }

    private void SpawnExplosion(GridSlot cell)
    {
        AudioManager.PlayEffectWithBuffer(clipEnd);
        PoolManager.SpawnFor(templateExplosion, cell.Node.Position, 1);
    }
}
