/*
 * Judges a parsed wave and gives the first fault as the tail of a sentence, or null when it finds
 * none. WaveFile asks for the wave's own faults after its checks of shape, and for those against a
 * board only once the wave has passed alone. The checks of ids, groups and states are lazy
 * sequences joined in that order, so a later one runs only when the earlier ones found nothing,
 * and may build on what they proved.
 */
namespace Nerolith.Match3;

/// <summary>Finds what would crash a well-formed wave or keep it from being beaten. Each kind adds its own rules.</summary>
internal static class WaveRules
{
    private static ChallengeCombatConfigCollection Templates => ConfigAssetData.ChallengeCombatConfigCollection;

    /// <summary>
    /// Keep the ids first: StateFaults uses each template without a null check. The burying test
    /// comes last, on a wave whose records have passed.
    /// </summary>
    public static string? FindFault(BoardChallengeData wave) =>
        UnknownIds(wave).Concat(GroupFaults(wave)).Concat(StateFaults(wave)).FirstOrDefault()
        ?? (BuriesEveryColumn(wave) ? "its golems and moles would bury every column, and leave no move" : null);

    /// <summary>What only matters once the wave is played over a board, in a view of at most so many rows.</summary>
    public static string? FindFault(BoardChallengeData wave, BoardData board, int mostRows) =>
        wave is { stateData: [], groupsData: [] } ? "it has no enemy"
        : wave.columns != board.Column ? $"it has {wave.columns} columns, and the board below it {board.Column}"
        : wave.rows > mostRows ? $"it has {wave.rows} rows, and the combat field shows at most {mostRows}"
        : board.conditionMode is not ConditionMode.UnLimit ? "the goals of the board below it would end the level"
        : ShutsCurtain(wave, board) ? "a commander would shut the columns of a curtain"
        : null;

    // Golems bury the columns that they walk down, and a mole those in which it stands when it is half beaten.
    private static bool BuriesEveryColumn(BoardChallengeData wave)
    {
        int[] buriers = [EnemyId.GiantMole, EnemyId.GiantGolem, EnemyId.ElderGolem, EnemyId.GiantGolemSingle];
        // SingleStates leaves out the cells that a group covers, so such a cell counts by the id
        // of its group, not by that of the state listed there.
        var cells = wave
            .groupsData.Where(group => buriers.Contains(group.id))
            .SelectMany(group => group.positions)
            .Concat(wave.SingleStates().Where(state => buriers.Contains(state.id)).Select(state => state.position));
        // With 3 columns, buriers in columns 0, 0 and 2 give 2 distinct columns and pass; one more
        // in column 1 gives 3, and the wave is refused.
        return cells.Select(cell => cell.ColumnIndex).Distinct().Count() == wave.columns;
    }

    // A cell holds one condition.
    private static bool ShutsCurtain(BoardChallengeData wave, BoardData board) =>
        wave
            .groupsData.Where(group => group.id == EnemyId.Commander)
            .SelectMany(commander => commander.positions)
            .Any(cell =>
                board.otherElementDatas.Any(curtain =>
                    curtain.positions.Exists(under => under.ColumnIndex == cell.ColumnIndex)
                )
            );

    private static IEnumerable<string> UnknownIds(BoardChallengeData wave)
    {
        foreach (var slot in wave.slots.Where(slot => Templates.GetSlotById(slot.id) is null))
            yield return $"no cell has the id {slot.id}";
        foreach (var state in wave.stateData.Where(state => Templates.GetStateById(state.id) is null))
            yield return $"no enemy has the id {state.id}";
    }

    private static IEnumerable<string> GroupFaults(BoardChallengeData wave)
    {
        // Shared by the groups of the wave, so a cell is refused whether another group holds it or
        // the same group lists it twice.
        HashSet<GridPosition> taken = [];
        foreach (var group in wave.groupsData)
        {
            // Fails both for an unknown id and for a template that has no group, such as a single
            // enemy's.
            if (Templates.GetStateById(group.id)?.GetGroup is not { } kind)
                yield return $"no group has the id {group.id}";
            else if ((kind.FindFault(group) ?? kind.FindFault(wave)) is { } fault)
                yield return $"the group {group.groupOrder} {fault}";
            else if (!group.positions.All(taken.Add))
                yield return $"the group {group.groupOrder} lies on a cell that is taken";
        }
    }

    private static IEnumerable<string> StateFaults(BoardChallengeData wave)
    {
        foreach (var state in wave.SingleStates())
        {
            // Not null here, as UnknownIds has already gone through the whole of stateData without
            // a fault.
            var kind = Templates.GetStateById(state.id)!;
            // A kind that has a group is at fault by itself here, since no group of the wave
            // covers its cell.
            if ((kind.GetGroup is null ? kind.FindFault(state) : "belongs to no group") is { } fault)
                yield return $"the enemy at {state.position} {fault}";
        }
    }
}
