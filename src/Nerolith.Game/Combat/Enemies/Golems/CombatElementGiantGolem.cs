namespace Nerolith.Match3;

/// <summary>A cell of a golem. Its template says what the golem pushes into the board, and what it splits into.</summary>
public sealed class CombatElementGiantGolem : EnemyCell<GroupGiantGolemLogic>
{
    public GridState elementState = null!;

    /// <summary>The kind of its two children; null for a golem that does not split.</summary>
    public CombatState? nextItem;

    /// <summary>A child's cells row by row, as steps from the place where it lands.</summary>
    public GridPosition[] positionsBreak = [];

    public SoundClip? landingClip;
}
