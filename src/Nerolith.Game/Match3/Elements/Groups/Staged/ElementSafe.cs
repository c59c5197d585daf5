namespace Nerolith.Match3;

/// <summary>A cell of a safe, which matches never reach.</summary>
public sealed class ElementSafe : GroupCell
{
    public override ClearType ClearType => ClearType.None;

    public override GroupElementLogic CreateElementLogic => new SafeElementLogic(this);
}

/// <summary>A safe takes one hit from each blast, at the first of its cells that the blast reaches.</summary>
public sealed class SafeElementLogic(ElementSafe kind) : StagedGroupLogic<SafeGraphic>(kind)
{
    private readonly BlastSources blasts = new();

    public override void NoticeBlast(int source) => blasts.Add(source);

    public override void Hit(GridSlot thisSlot, GridSlot fromSlot)
    {
        if (blasts.TryTake(fromSlot.position))
            Execute();
    }

    protected override void OnBroken() => CountGoal();
}

/// <summary>The safe, out of which a pig tumbles at last.</summary>
public sealed class SafeGraphic : StagedGroupGraphic
{
    public PigMoveDown pigEffect = null!;

    public override void Execute(int count)
    {
        base.Execute(count);
        if (count == 0)
            PoolManager.SpawnAt(pigEffect, Node.Position).StartMove();
    }
}
