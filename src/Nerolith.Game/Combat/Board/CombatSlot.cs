using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Match3;

/// <summary>A cell of the combat board. It is live for as long as it holds a state.</summary>
public sealed class CombatSlot : Component
{
    /// <summary>The id under which the cell's template is listed.</summary>
    public int id;

    /// <summary>The cell's index on the combat board.</summary>
    public int position;

    public CombatState? GetState { get; private set; }

    [MemberNotNullWhen(true, nameof(GetState))]
    public bool HasState => GetState is not null;

    public bool CanDealDmg => GetState is { CanDealDmg: true };

    public void SetState(CombatState newState)
    {
        GetState = newState;
        newState.position = position;
        newState.Show();
        Match3Logic.AddCombatSlotCondition(this);
    }

    /// <summary>Empties the cell. Giving the state back to its pool is up to the state or its group.</summary>
    public void RemoveState()
    {
        GetState?.Hide();
        Match3Logic.RemoveSlotCombatCondition(this);
        Clear();
    }

    /// <summary>Empties the cell and gives its state back to the pool.</summary>
    public void RecycleState()
    {
        var state = GetState;
        RemoveState();
        if (state is not null)
            PoolManager.Recycle(state);
    }

    /// <summary>Forgets the state without telling it, when the whole board goes.</summary>
    public void Clear() => GetState = null;

    public void ExecuteDamage(int dmg) => GetState?.ExecuteDamage(dmg);

    public void ExecuteDamageSpecial(int dmg) => GetState?.ExecuteDamageSpecial(dmg);

    public void BlockDamage() => GetState?.BlockDamage();
}
