namespace Nerolith.Match3;

/// <summary>What stands in a combat cell: a small enemy, or one cell of a <see cref="CombatGroup"/>.</summary>
public abstract class CombatState : Component
{
    /// <summary>The id under which the kind's template is listed.</summary>
    public int id;

    /// <summary>The index of its cell.</summary>
    public int position;
    public int health;

    /// <summary>The least health that a wave's record gives an enemy that takes its health from it.</summary>
    public const int LeastHealth = 1;

    /// <summary>Whether a projectile stops here even when it cannot hurt.</summary>
    public virtual bool SingleBreakDamage => false;

    /// <summary>Whether damage that reaches this cell counts now.</summary>
    public virtual bool CanDealDmg => true;

    /// <summary>The cell's group. The template of a group kind answers with a new group of that kind.</summary>
    public virtual CombatGroup? GetGroup => null;

    /// <summary>Why a single state cannot be built from a record, in words that follow "the enemy"; null when it can.</summary>
    public virtual string? FindFault(CombatStateData record) => null;

    /// <summary>The state was put on a cell.</summary>
    public virtual void Show() => Node.SetActive(true);

    public virtual void SetHealth(int newHealth) => health = newHealth;

    /// <summary>The state was taken off its cell.</summary>
    public virtual void Hide() { }

    /// <summary>A projectile hit.</summary>
    public virtual void ExecuteDamage(int dmg) { }

    /// <summary>A special, a booster or another enemy hit.</summary>
    public virtual void ExecuteDamageSpecial(int dmg) { }

    /// <summary>A group introduces itself to each of its cells.</summary>
    public virtual void SetupData(CombatGroup group) { }

    /// <summary>A hit was blocked here.</summary>
    public virtual void BlockDamage() { }
}
