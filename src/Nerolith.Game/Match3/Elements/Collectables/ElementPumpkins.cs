namespace Nerolith.Match3;

/// <summary>A pumpkin: one hit carves it, the next collects it. It shields what lies under it.</summary>
public sealed class ElementPumpkins : LayeredItem
{
    /// <summary>Seconds for which its cell is held after a hit that it survives.</summary>
    public float timeChangeState;

    /// <summary>The same after it has landed from a cauldron.</summary>
    public float showDuration;

    public ElementPumpkins() => maxCount = count = 2;

    public override bool SingleExecute => true;

    public override void ForceShow()
    {
        base.ForceShow();
        Match3Logic.AddWaitPosition(position, showDuration);
    }

    protected override void OnDamaged() => Match3Logic.AddWaitPosition(position, timeChangeState);

    protected override void Break(bool isForceClear)
    {
        Match3Logic.AddRemovalWait(position);
        LeaveBoard();
        CountGoal();
    }
}
