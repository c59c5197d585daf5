/*
 * Holds each picked item in place, marked, until the run bursts, then unlocks the cells and clears
 * the picks that remain together with the ball's own cell.
 */
namespace Nerolith.Match3;

/// <summary>The plain light ball's run: it clears what it has picked, and hits its own neighbours.</summary>
public sealed class LightBallLogic : LightBallRun
{
    private const float HoldSeconds = 0.25f;

    public SoundClip clipEnd = null!;

    protected override void Reach(HeldItem pick)
    {
        effect.AddTarget(Node.Position, pick.Cell, null);
        Mark(pick.Item!);
    }

    protected override void Burst(Action? onComplete)
    {
        CameraController.CameraShake();
        AudioManager.PlayEffectWithBuffer(clipEnd);
        // Read before the strike on the neighbours, which may take a picked item away and leave
        // its Item null.
        List<int> cells =
        [
            .. Picked.Where(pick => pick.Item is not null).Select(pick => pick.Item!.position),
            Home.position,
        ];
        Picked.ForEach(pick => pick.Release());
        Home.LockMove = false;

        BlastHits.Strike(LaunchHit.Neighbours(Home), Home, wait: 0);
        BlastHits.Hit([.. cells, Home.position], Home);
        Match3Logic.GetDetectNextState.DetectAndNextState([.. cells]);
        cells.ForEach(cell => Match3Logic.AddWaitPosition(cell, HoldSeconds));

        ReleaseBoard();
        // Finish has already struck this ball off, so it is another running ball that holds the
        // callback back.
        if (!Match3Logic.HasLightBall())
            onComplete?.Invoke();
    }
}
