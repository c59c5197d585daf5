/*
 * Reads the files that the level and combat catalogues name and collects what the readers report.
 * The FaultsOf overloads split the work: one takes a combat entry, one takes a level entry and
 * expands it into paths, and one reads a single path. A separate fact computes which cells of each
 * level would open without a piece, using the slot and state templates to tell which cells need
 * none.
 */
using Nerolith.Match3;

namespace Nerolith.Game.Tests.Content;

/// <summary>Reads every level and wave of the two catalogues.</summary>
public sealed class LevelTests
{
    [Fact]
    public void EveryLevelReadsAndNamesOnlyKnownIds() =>
        ContentCheck.Run(() => ConfigAssetData.Match3MapConfig.configs.SelectMany(FaultsOf));

    /// <summary>
    /// SelectMany passes the position along with the entry here, so a fault can name a combat level
    /// by its index, counted from 0.
    /// </summary>
    [Fact]
    public void EveryCombatLevelHasSoundBoardsAndWaves() =>
        ContentCheck.Run(() => ConfigAssetData.ChallengeCombatMapConfig.configs.SelectMany(FaultsOf));

    // A cell left empty is filled from above as the level opens, so that it starts with a cascade the player did not make.
    [Fact]
    public void EveryLevelStartsWithEveryCellDealt() =>
        ContentCheck.Run(() =>
            from entry in ConfigAssetData.Match3MapConfig.configs
            from name in entry.nameFile.Distinct()
            let path = $"{LevelFile.Folder}/{entry.path}/{name}"
            let empty = EmptyCells(LevelLaunch.Read(path)).ToList()
            where empty is [_, ..]
            select $"The level '{path}' leaves row {empty[0].RowIndex}, column {empty[0].ColumnIndex} without a piece, and {empty.Count - 1} more cells"
        );

    /// <summary>
    /// Yields the slot positions that nothing accounts for. With four slots, one holding an item
    /// and one under a state that cannot contain items, two positions remain, and the caller names
    /// the first and counts "1 more".
    /// </summary>
    private static IEnumerable<GridPosition> EmptyCells(BoardData level)
    {
        var templates = ConfigAssetData.Match3GridItemConfig;
        // A cell needs no dealt piece when its slot has ItemMoveBreak, when a state on one of the
        // three layers cannot contain an item, or when a group element covers it; a placed item
        // fills it. The set lets several of these share a cell. An id without a template throws
        // here.
        var closed = level
            .slots.Where(cell => templates.GetSlotById(cell.id)!.ItemMoveBreak)
            .Select(cell => cell.position)
            .Concat(
                level
                    .lowerStateData.Concat(level.centerStateData)
                    .Concat(level.upperStateData)
                    .Where(state => !templates.GetStateById(state.id)!.CanContainItem)
                    .Select(state => state.position)
            )
            .Concat(level.groupElementDatas.SelectMany(group => group.positions))
            .Concat(level.items.Select(item => item.position))
            .ToHashSet();
        return level.slots.Select(cell => cell.position).Where(cell => !closed.Contains(cell));
    }

    private static IEnumerable<string> FaultsOf(ChallengeConfigMapData entry, int index)
    {
        // Empty arrays only add this fault; the loops below then have nothing to read.
        if (entry.pathCombats is [] || entry.pathBoards is [] || entry.nameFile.Length != entry.pathBoards.Length)
            yield return $"The combat level {index} needs a wave, a board, and a name for each board";
        foreach (var path in entry.pathCombats)
            if (!WaveFile.TryRead(path, out _, out var fault))
                yield return fault;
        // The board is judged only after a successful read. In that case there is no read fault,
        // so the ?? falls through to the message about goals.
        foreach (var path in entry.pathBoards)
            if (!LevelFile.TryRead(path, out var board, out var fault) || board.conditionMode != ConditionMode.UnLimit)
                yield return fault ?? $"The goals of the combat board '{path}' would end its level";
    }

    /// <summary>
    /// An entry without files would otherwise yield no path and pass unnoticed. With three names,
    /// PathOf is asked for 0, 1 and 2.
    /// </summary>
    private static IEnumerable<string> FaultsOf(MapConfigData entry) =>
        entry.nameFile.Length == 0
            ? [$"The level '{entry.path}' has no file"]
            : Enumerable.Range(0, entry.nameFile.Length).Select(entry.PathOf).SelectMany(FaultsOf);

    /// <summary>
    /// Gives at most one fault per file, the one that the reader reports.
    /// </summary>
    private static IEnumerable<string> FaultsOf(string? path) =>
        LevelFile.TryRead(path!, out _, out var fault) ? [] : [fault];
}
