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
        LevelFile.TryRead(path, out var level, out var fault) ? GoalFaults(path, level) : [fault];

    private static IEnumerable<string> GoalFaults(string path, BoardData level) =>
        level
            .condition.Where(goal => ConfigAssetData.Match3GridConditionConfig.GetConditionById(goal.Id) is null)
            .Select(goal => $"{path}: the goal {goal.Id} has no icon")
            .Concat(ContentCheck.Repeated($"{path}: condition", level.condition.Select(goal => goal.Id)));
}
