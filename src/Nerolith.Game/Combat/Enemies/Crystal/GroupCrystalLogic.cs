namespace Nerolith.Match3;

/// <summary>A crystal. While it stands, the groups that it names cannot be hurt, if they were created before it.</summary>
public sealed class GroupCrystalLogic : EnemyGroup<CrystalGraphic>
{
    public override void Spawn()
    {
        base.Spawn();
        var shielded = Match3Logic.combatGroups.FindAll(group => data.groupConnect.Contains(group.data.groupOrder));
        shielded.ForEach(group => group.connectsLockDamage.Add(this));
        graphic?.Link(shielded);
    }
}

/// <summary>A cell of a crystal.</summary>
public sealed class CombatElementCrystal : EnemyCell<GroupCrystalLogic>;
