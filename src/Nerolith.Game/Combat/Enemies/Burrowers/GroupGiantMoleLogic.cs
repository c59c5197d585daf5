using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A cell of a giant mole.</summary>
public sealed class CombatElementGiantMole : EnemyCell<GroupGiantMoleLogic>
{
    /// <summary>The earth under which it buries the board.</summary>
    public GridState stateBoardTemplate = null!;

    public override void SetupData(CombatGroup group)
    {
        base.SetupData(group);
        data?.stateBoardTemplate = stateBoardTemplate;
    }
}

/// <summary>A giant mole. It jumps about until it has lost half its health, and then buries the columns below it.</summary>
public sealed class GroupGiantMoleLogic() : BurrowerGroup<GiantMoleGraphic>(Side)
{
    private const int Side = 3;
    private const float ShowSeconds = 0.8f;

    internal GridState stateBoardTemplate = null!;

    /// <summary>From the hit that halves its health until the earth lies. It takes no damage meanwhile.</summary>
    public bool changingPhase { get; private set; }

    protected override bool Jumps => health > data.health / 2;

    protected override IEnumerable<GridPosition> Candidates =>
        CellBlock.At(GridPosition.DownRight, RowsCombat - 2, ColumnsCombat - 2);

    public override void ExecuteDamage(int dmg)
    {
        if (changingPhase)
            return;
        var wasJumping = Jumps;
        base.ExecuteDamage(dmg);
        changingPhase = wasJumping && !Jumps && !GroupFinished;
        if (changingPhase)
            graphic?.WhenStill(DelayExecuteBoard);
    }

    protected override IEnumerable<GridPosition>? PassCanMove(GridPosition candidate)
    {
        var block = CellBlock.At(candidate + GridPosition.UpLeft, Side, Side);
        return candidate.ColumnIndex < ColumnsCombat - Side && CellBlock.IsFree(block) ? block : null;
    }

    private void DelayExecuteBoard()
    {
        graphic?.ExecuteBoard();
        WaveWork.After(ShowSeconds, BuryColumns).Awaited();
    }

    private void BuryColumns()
    {
        CameraController.CameraShake();
        foreach (var slot in CellBlock.At(TopLeft with { RowIndex = 0 }, GetRow, Side).Select(GetSlot))
            EnemyCovers.Replace(slot, stateBoardTemplate);
        changingPhase = false;
    }
}
