namespace Nerolith.Match3;

/// <summary>How a special sends propellers up: their look and sound, and the count of those in the air.</summary>
public sealed class PropellerLauncher : IShared
{
    private const float DebrisSeconds = 3;

    public PropellerMoveBezierCurve visual = null!;

    /// <summary>Shown on the cell that they leave.</summary>
    public Node templateEffect = null!;
    public SoundClip clipStart = null!;
    public SoundClip clipLoop = null!;

    /// <summary>Landings take these in turn.</summary>
    public SoundClip[] clipEnd = [];

    /// <summary>What falls off at a landing; one is drawn.</summary>
    public Node[] fanDrop = [];

    /// <summary>A propeller's own blow: a special is set off, anything else takes a hit.</summary>
    public static void Strike(GridSlot cell)
    {
        if (cell.item is { IsSpecialItem: true } special)
            ManagerSolveSpecial.instance.AddExecute(special);
        else
            Match3Logic.ForceNextState(cell);
    }

    /// <summary>Counts so many propellers as flying, and frees their cell. Each then needs its <see cref="Fly"/>.</summary>
    public void Start(GridSlot cell, int count)
    {
        Match3Logic.AddElement(GoalId.Propeller, count);
        Match3Logic.propellerCount += count;
        AudioManager.PlayEffect(clipStart);
        GamePlaySound.instance.PlaySoundPropeller(clipLoop);
        PoolManager.SpawnFor(templateEffect, cell.Node.Position, 2);
        cell.LockMove = false;
    }

    /// <summary>Flies one at the best target. Exactly one of the three actions runs: the last, if there is no target.</summary>
    public void Fly(GridSlot from, Action<GridSlot> hitCell, Action<CombatSlot> hitEnemy, Action? otherwise)
    {
        if (FlightTarget.Choose() is not { } target)
        {
            CountLanding();
            otherwise?.Invoke();
            return;
        }
        var flight = PoolManager.SpawnAt(visual, from.Node.Position);
        (flight.actionExecute, flight.actionExecuteCombat) = (hitCell, hitEnemy);
        flight.Replay(target, () => Land(flight));
    }

    /// <summary>Flies one that strikes its target itself, and then runs the completion.</summary>
    public void FlyAndStrike(GridSlot from, float wait, Action? onComplete) =>
        Fly(
            from,
            cell =>
            {
                Match3Logic.AddWaitPosition(cell.position, wait);
                Strike(cell);
                onComplete?.Invoke();
            },
            enemy =>
            {
                enemy.ExecuteDamageSpecial(SpecialItem.SingleDamage);
                onComplete?.Invoke();
            },
            onComplete
        );

    private static void CountLanding()
    {
        if (--Match3Logic.propellerCount > 0)
            return;
        Match3Logic.propellerCount = 0;
        GamePlaySound.instance.StopPropeller();
        Match3Logic.ResetTargetPropeller();
    }

    private void Land(PropellerMoveBezierCurve flight)
    {
        PoolManager.Recycle(flight);
        AudioManager.PlayEffect(clipEnd[Match3Logic.propellerCount % clipEnd.Length]);
        PoolManager.SpawnFor(Rng.Free.Pick(fanDrop), flight.Node.Position, DebrisSeconds);
        CountLanding();
    }
}
