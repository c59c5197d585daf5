namespace Nerolith.Match3;

// The runs of cells that the heads sweep. Both boards share one grid here: row -1 is the bottom combat row.
public abstract partial class SweepExecutor
{
    /// <summary>Sweeps the board from the cell next to one, in each direction.</summary>
    protected void SendAcrossBoard(int from, params ReadOnlySpan<GridPosition> steps)
    {
        foreach (var step in steps)
            arms.Add(new(GridIndex.GetPosition(from) + step, step, OnCombat: false));
    }

    /// <summary>Sweeps a board column from its top cell.</summary>
    protected void SendDownBoard(int column) => arms.Add(new(new(0, column), GridPosition.Down, OnCombat: false));

    /// <summary>Sweeps the combat board from a first cell; an enemy that stops projectiles stops <paramref name="head"/>.</summary>
    protected void SendAcrossCombat(GridPosition first, GridPosition step, RocketHead? head = null)
    {
        if (Match3Logic.ChallengeCombatMode)
            arms.Add(new(first, step, OnCombat: true, head));
    }

    protected void SendUpCombat(int column, RocketHead? head = null) =>
        SendAcrossCombat(new(-1, column), GridPosition.Up, head);

    /// <summary>Sweeps both ways from a combat cell, which is hit at once.</summary>
    protected void StartOnCombat(int position, GridPosition step)
    {
        var cell =
            GridIndex.GetPosition(position, Match3Logic.ColumnsCombat) + GridPosition.Up * Match3Logic.RowsCombat;
        SendAcrossCombat(cell + step, step);
        SendAcrossCombat(cell - step, step * -1);
        Enemies.StrikeOnce(Match3Logic.GetCombatSlot(position), Damage);
    }

    protected void AnnounceRow(int position) => BlastHits.Announce(BlastHits.Row(position), position, RowWait);

    protected void AnnounceColumn(int position)
    {
        BlastHits.Announce(BlastHits.Column(position), position, wait: 0);
        Match3Logic.AddWaitPosition(position, ColumnWait);
    }

    private static bool IsOnBoard(GridPosition cell) => cell.IsInside(Match3Logic.GetRow, Match3Logic.GetColumns);

    /// <summary>Takes each arm at most one cell further; false once all are done.</summary>
    private bool AdvanceArms()
    {
        for (var i = 0; i < arms.Count; i++)
            if (!arms[i].IsDone)
                arms[i] = arms[i].OnCombat ? AdvanceOnCombat(arms[i]) : AdvanceOnBoard(arms[i]);
        return arms.Exists(static arm => !arm.IsDone);
    }

    private Arm AdvanceOnBoard(Arm arm)
    {
        var cell = GridIndex.GetIndex(arm.Next);
        if (!HasPassed(Match3Logic.worldPosition[cell], arm.Step))
            return arm;
        Reach(cell, arm.Step);
        var onward = arm.Onward;
        if (arm.Step.RowIndex != 0 && !onward.IsDone)
            Approach(GridIndex.GetIndex(onward.Next));
        return onward;
    }

    private Arm AdvanceOnCombat(Arm arm)
    {
        var slot = EnemyHits.At(arm.Next)!;
        if (!HasPassed(Match3Logic.worldPositionChallenge[slot.position], arm.Step))
            return arm;
        var stops = arm.Head is not null && slot.GetState is { SingleBreakDamage: true };
        if (stops)
            arm.Head!.Break();
        if (!Pierces || Enemies.IsFirstHit(slot))
            EnemyHits.Strike(slot, Damage);
        return arm.Onward with { IsStopped = stops };
    }

    private bool HasPassed(Vector3 place, GridPosition step) =>
        Vector2.Dot((place - Node.Position).XY, new(step.ColumnIndex, -step.RowIndex)) < travelled;

    private readonly record struct Arm(
        GridPosition Next,
        GridPosition Step,
        bool OnCombat,
        RocketHead? Head = null,
        bool IsStopped = false
    )
    {
        public bool IsDone => IsStopped || (OnCombat ? EnemyHits.At(Next) is null : !IsOnBoard(Next));
        public Arm Onward => this with { Next = Next + Step };
    }
}
