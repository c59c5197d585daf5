using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Nerolith.GameEvent;

namespace Nerolith.Game.Tests.Content;

/// <summary>Loads every file under "Config/" through the registry.</summary>
public sealed class ConfigTests
{
    [Fact]
    public void EveryAssetLoadsWithAllThatItNames() =>
        ContentCheck.Run(() => Storage.Content.List(ConfigAssetData.FOLDER, "*.json").SelectMany(FaultsOf));

    [Fact]
    public void TheTablesHoldWhatTheRulesLookUp() =>
        ContentCheck.Run(() =>
        {
            Assert.Equal(Time.FixedStep, ConfigAssetData.Match3TimerConfig.deltaTime);

            var rewards = ConfigAssetData.Match3RewardConfigCollection.config;
            Assert.Equal(
                Enum.GetValues<RewardConfigType>().Select(kind => ((int)kind, kind)),
                rewards.Select(row => (row.id, row.type))
            );
            Assert.Equal([9, 10, 11, 12, 13], rewards.Where(row => row.unLimited).Select(row => row.id));

            var tutorials = ConfigAssetData.TutorialDataConfigCollection.configs;
            Assert.Equal(Enumerable.Range(1, tutorials.Length), tutorials.Select(tutorial => tutorial.id));

            return ConfigAssetData
                .GameEventCollection.configs.Where(entry => GameEventLogic.GetTemplateEvent(entry.Id) is null)
                .Select(entry => $"The screen '{entry.Path}' of the event {entry.Id} is missing");
        });

    [Fact]
    public void AMissingAssetIsLoggedAtEachUse() =>
        Launch.Run(app =>
        {
            Storage.Content = Storage.Player;
            Assert.Null(ConfigAssetData.Match3MapConfig);
            Assert.Null(ConfigAssetData.Match3MapConfig);
            Assert.Equal(
                Enumerable.Repeat(new LogEntry(LogLevel.Info, "MATCH_3_MAP_CONFIG_CONFIG null"), 2),
                app.LogEntries
            );
        });

    private static IEnumerable<string> FaultsOf(string file)
    {
        if (typeof(ConfigAssetData).GetProperty(Path.GetFileNameWithoutExtension(file)) is not { } property)
            return [$"{file} has no property in {nameof(ConfigAssetData)}"];
        if (property.GetValue(null) is not { } asset)
            return [$"{file} cannot be loaded"];
        return UnknownKeys(file, asset.GetType())
            .Concat(
                asset
                    .GetType()
                    .GetFields()
                    .SelectMany(field => TableFaults($"{file}: {field.Name}", field.GetValue(asset)))
            );
    }

    // The game skips a key that it does not know, which would hide a typing mistake.
    private static IEnumerable<string> UnknownKeys(string file, Type type)
    {
        var strict = new JsonSerializerOptions(Json.Options)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter() },
        };
        var error = Record.Exception(() => JsonSerializer.Deserialize(Storage.Content.ReadText(file)!, type, strict));
        return error is null ? [] : [$"{file}: {error.Message}"];
    }

    private static IEnumerable<string> TableFaults(string name, object? value)
    {
        var rows =
            (value as IList)?.OfType<object>().Where(row => row is not (SceneObject or IResource)).ToList() ?? [];
        return rows.SelectMany((row, index) => new UnsetReferences().InRecord(row, $"{name}[{index}]."))
            .Concat(ContentCheck.Repeated(name, rows.Select(IdOf).OfType<int>()));
    }

    private static object? IdOf(object row) =>
        row.GetType()
            .GetField("id", BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            ?.GetValue(row);
}
