using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A pharaoh, who raises a mummy at every fifth move. His mummies outlive him.</summary>
public sealed class GroupPharaohLogic : EnemyGroup<SummonerGraphic>
{
    /// <summary>The moves that pass between two summons.</summary>
    public const int MaxStack = 4;

    private const int MummyHealth = 15;

    /// <summary>The bottom rows, on which no mummy rises: the player has time to stop it.</summary>
    private const int SparedRows = 3;

    public CombatElementMummy mummyTemplate = null!;

    public int currentStack { get; private set; }

    public override void Spawn()
    {
        base.Spawn();
        ActEachMove(ExecuteMove);
    }

    private void ExecuteMove()
    {
        if (++currentStack > MaxStack)
        {
            currentStack = 0;
            SpawnMummy();
        }
        graphic?.stack.Show(currentStack);
    }

    private void SpawnMummy()
    {
        graphic?.Summon();
        var free = combatSlots.Take((RowsCombat - SparedRows) * ColumnsCombat).Where(slot => !slot.HasState).ToList();
        if (free.Count > 0)
            PlaceCombatState(mummyTemplate, free[Rng.Level.Range(0, 1000) % free.Count], MummyHealth);
    }
}

/// <summary>A cell of a pharaoh.</summary>
public sealed class CombatElementPharaoh : EnemyCell<GroupPharaohLogic>
{
    public CombatElementMummy mummyTemplate = null!;

    public override void SetupData(CombatGroup group)
    {
        base.SetupData(group);
        data?.mummyTemplate = mummyTemplate;
    }
}
