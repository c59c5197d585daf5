using Nerolith.Match3;

namespace Nerolith.Game.Tests.Content;

/// <summary>Reads every level and wave of the two catalogues.</summary>
public sealed class LevelTests
{
    [Fact]
    public void EveryLevelReadsAndNamesOnlyKnownIds() =>
        ContentCheck.Run(() => ConfigAssetData.Match3MapConfig.configs.SelectMany(FaultsOf));

    [Fact]
    public void EveryCombatLevelHasSoundBoardsAndWaves() =>
        ContentCheck.Run(() => ConfigAssetData.ChallengeCombatMapConfig.configs.SelectMany(FaultsOf));

    private static IEnumerable<string> FaultsOf(ChallengeConfigMapData entry, int index)
    {
        if (entry.pathCombats is [] || entry.pathBoards is [] || entry.nameFile.Length != entry.pathBoards.Length)
            yield return $"The combat level {index} needs a wave, a board, and a name for each board";
        foreach (var path in entry.pathCombats)
            if (!WaveFile.TryRead(path, out _, out var fault))
                yield return fault;
        foreach (var path in entry.pathBoards)
            if (!LevelFile.TryRead(path, out var board, out var fault) || board.conditionMode != ConditionMode.UnLimit)
                yield return fault ?? $"The goals of the combat board '{path}' would end its level";
    }

    private static IEnumerable<string> FaultsOf(MapConfigData entry) =>
        entry.nameFile.Length == 0
            ? [$"The level '{entry.path}' has no file"]
            : Enumerable.Range(0, entry.nameFile.Length).Select(entry.PathOf).SelectMany(FaultsOf);

    private static IEnumerable<string> FaultsOf(string? path) =>
        LevelFile.TryRead(path!, out _, out var fault) ? [] : [fault];
}
