namespace Nerolith.Match3;

/// <summary>The rules of an enemy that covers several cells, which share its health.</summary>
public abstract class CombatGroup
{
    /// <summary>The wave's own record of this group, set before <see cref="Spawn"/>.</summary>
    public CombatGroupData data = null!;

    /// <summary>The groups that protect this one while they stand.</summary>
    public readonly List<CombatGroup> connectsLockDamage = [];

    /// <summary>The node of the group's visual.</summary>
    public virtual Node? transform => null;

    /// <summary>Whether it is destroyed. It stays registered until its wave ends.</summary>
    public virtual bool GroupFinished => false;

    /// <summary>Whether it is immune.</summary>
    public virtual bool HasLockedDamage => connectsLockDamage.Exists(static shield => !shield.GroupFinished);

    /// <summary>Why this kind cannot be built from a record, in words that follow "the group"; null when it can.</summary>
    public virtual string? FindFault(CombatGroupData record) => record.positions.Count == 0 ? "has no cells" : null;

    /// <summary>The same for what this kind needs of the rest of its wave.</summary>
    public virtual string? FindFault(BoardChallengeData wave) => null;

    /// <summary>Builds the enemy. Its cells exist already, and only the groups created before it are registered.</summary>
    public virtual void Spawn() { }

    /// <summary>Tears the enemy down, when its wave is cleared away.</summary>
    public virtual void Reset() { }

    public virtual bool InGroup(int rowIndex, int columnIndex) => data.positions.Contains(new(rowIndex, columnIndex));

    /// <summary>Damages the group as a whole, not through one of its cells.</summary>
    public virtual void ForceExecuteDamage(int dmg) { }
}
