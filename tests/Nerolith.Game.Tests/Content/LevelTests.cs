using Nerolith.Match3;

namespace Nerolith.Game.Tests.Content;

/// <summary>Reads every level of the catalogue.</summary>
public sealed class LevelTests
{
    [Fact]
    public void EveryLevelReadsAndNamesOnlyKnownIds() =>
        ContentCheck.Run(() => ConfigAssetData.Match3MapConfig.configs.SelectMany(FaultsOf));

    private static IEnumerable<string> FaultsOf(MapConfigData entry) =>
        entry.nameFile.Length == 0
            ? [$"The level '{entry.path}' has no file"]
            : Enumerable.Range(0, entry.nameFile.Length).Select(entry.PathOf).SelectMany(FaultsOf);

    private static IEnumerable<string> FaultsOf(string path) =>
        LevelFile.TryRead(path, out _, out var fault) ? [] : [fault];
}
