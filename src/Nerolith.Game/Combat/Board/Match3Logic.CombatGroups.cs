using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Match3;

// The multi-cell enemies of the current wave.
public static partial class Match3Logic
{
    /// <summary>In the order of their creation, destroyed ones included.</summary>
    public static readonly List<CombatGroup> combatGroups = [];

    /// <summary>Creates all the groups of the current wave at once.</summary>
    public static void CreateVisualGroupCombat()
    {
        foreach (var record in currentCombatData.groupsData)
            CreateCombatGroup(record);
    }

    /// <summary>Fills a group's cells, replacing what they held, and then spawns and registers it.</summary>
    public static CombatGroup CreateCombatGroup(CombatGroupData record)
    {
        if (
            ConfigAssetData.ChallengeCombatConfigCollection.GetStateById(record.id)
            is not { GetGroup: { } group } template
        )
            throw new ArgumentException($"No combat group has the id {record.id}.", nameof(record));

        foreach (var cell in record.positions)
            PlaceCombatState(template, GetCombatSlot(cell), record.health);
        group.data = record;
        group.Spawn();
        combatGroups.Add(group);
        return group;
    }

    /// <summary>Puts a copy of a state's template into a cell, replacing what it held.</summary>
    public static CombatState PlaceCombatState(CombatState template, CombatSlot slot, int health)
    {
        var state = PoolManager.SpawnItem<CombatState>(template);
        slot.RecycleState();
        state.Node.Position = worldPositionChallenge[slot.position];
        slot.SetState(state);
        state.SetHealth(health);
        return state;
    }

    public static void ResetVisualGroupCombat()
    {
        combatGroups.ForEach(group => group.Reset());
        combatGroups.Clear();
    }

    /// <summary>Finds the oldest group that covers a cell, even a destroyed one.</summary>
    public static bool InGroup(int position, [NotNullWhen(true)] out CombatGroup? group)
    {
        group = FirstCovering(position, combatGroups, standingOnly: false);
        return group is not null;
    }

    /// <summary>Whether one of these groups covers a cell and still stands. By it a blast hits each enemy once.</summary>
    public static bool InGroup(int position, List<CombatGroup> groups) =>
        FirstCovering(position, groups, standingOnly: true) is not null;

    private static CombatGroup? FirstCovering(int position, List<CombatGroup> groups, bool standingOnly)
    {
        foreach (var group in groups)
            if (
                !(standingOnly && group.GroupFinished)
                && group.InGroup(position / ColumnsCombat, position % ColumnsCombat)
            )
                return group;
        return null;
    }
}
