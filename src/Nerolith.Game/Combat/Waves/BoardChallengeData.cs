namespace Nerolith.Match3;

/// <summary>A wave of enemies as its file holds it. The fields' names and order are the file's keys.</summary>
public sealed class BoardChallengeData
{
    public int rows;
    public int columns;
    public SlotData[] slots = [];

    /// <summary>May also list the cells of groups; creating the group replaces those states.</summary>
    public CombatStateData[] stateData = [];

    /// <summary>In the order of creation: a group can only link to those before it.</summary>
    public CombatGroupData[] groupsData = [];

    /// <summary>The states that no group replaces.</summary>
    public IEnumerable<CombatStateData> SingleStates() =>
        stateData.Where(state => !groupsData.Any(group => group.positions.Contains(state.position)));
}

/// <summary>The state in one combat cell, by template id.</summary>
public sealed class CombatStateData
{
    public int id;
    public GridPosition position;
    public int health;
}

/// <summary>An enemy that covers several cells, by the template id of its cells.</summary>
public sealed class CombatGroupData
{
    public int id;

    /// <summary>The number by which other groups of the wave name this one.</summary>
    public int groupOrder;

    /// <summary>In the order in which they were laid, on which several kinds depend.</summary>
    public List<GridPosition> positions = [];
    public int health;

    /// <summary>For a crystal, the numbers of the groups that it protects.</summary>
    public List<int> groupConnect = [];

    /// <summary>The health of the groups that this one spawns.</summary>
    public List<int> otherHealth = [];

    /// <summary>For a water tower, the index of its head in <see cref="positions"/>.</summary>
    public int headOrder;

    /// <summary>For a guard, whether it starts closed.</summary>
    public bool closeOrder;
}
