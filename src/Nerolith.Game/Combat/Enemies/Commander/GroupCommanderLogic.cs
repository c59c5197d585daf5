namespace Nerolith.Match3;

/// <summary>A cell of a commander.</summary>
public sealed class CombatElementCommander : EnemyCell<GroupCommanderLogic>;

/// <summary>A commander, who shuts and opens the columns below him by turns. Nothing hurts him while they are shut.</summary>
public sealed class GroupCommanderLogic : EnemyGroup<CommanderGraphic>
{
    /// <summary>The moves for which the columns stay open, and then shut.</summary>
    public const int MovesPerPhase = 4;

    private CommanderElementLogic? logicBoard;

    /// <summary>The moves counted in the present phase.</summary>
    public int currentStack { get; private set; }

    /// <summary>Whether the columns are shut.</summary>
    public bool isLock { get; private set; }

    public override bool CanDealDmg => !isLock && base.CanDealDmg;

    public override string? FindFault(CombatGroupData record) =>
        base.FindFault(record)
        ?? (CellBlock.Round(record.positions).Except(record.positions).Any() ? "is no rectangle" : null);

    public override string? FindFault(BoardChallengeData wave)
    {
        var shut = wave
            .groupsData.Where(group => group.id == EnemyId.Commander)
            .SelectMany(group => group.positions.Select(cell => cell.ColumnIndex).Distinct())
            .ToList();
        return shut.Distinct().Count() < shut.Count ? "is one of several commanders, two of which share a column"
            : shut.Count == wave.columns ? "leaves no column open"
            : null;
    }

    public override void Spawn()
    {
        base.Spawn();
        ActEachMove(ExecuteStack);
        logicBoard = CommanderElementLogic.Create(TopLeft.ColumnIndex, BottomRight.ColumnIndex);
    }

    public override void BlockDamage() => graphic?.BlockDamage();

    public override void Reset()
    {
        logicBoard?.Reset();
        base.Reset();
    }

    protected override void Break()
    {
        logicBoard?.Reset();
        base.Break();
    }

    private void ExecuteStack()
    {
        currentStack = (currentStack + 1) % MovesPerPhase;
        if (currentStack == 0)
            ChangePhase();
        graphic?.LoadStack(currentStack);
    }

    private void ChangePhase()
    {
        isLock = !isLock;
        graphic?.ChangePhase(isLock);
        if (isLock)
            logicBoard?.Close();
        else
            logicBoard?.Open();
    }
}
