/*
 * Hands the group its summon interval and the two pumpkin templates, which are set on the cell.
 */
namespace Nerolith.Match3;

/// <summary>A cell of a scarecrow.</summary>
public sealed class CombatElementScareCrow : EnemyCell<GroupScareCrowLogic>
{
    public CombatElementPumpkin pumpkinState = null!;
    public CombatElementPumpKinSingle pumpkinStateSingle = null!;

    /// <summary>The moves that pass between two summons.</summary>
    public int moveConfig = 4;

    public override void SetupData(CombatGroup group)
    {
        base.SetupData(group);
        // With MoveConfig left at 0, the group would try to summon at every move that it counts.
        if (data is not null)
            (data.MoveConfig, data.elementState, data.elementWhenBreak) = (
                moveConfig,
                pumpkinState,
                pumpkinStateSingle
            );
    }
}
