using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Nerolith.Content;
using Nerolith.GameEvent;
using Nerolith.Match3;

namespace Nerolith.Game.Tests.Content;

/// <summary>Loads every file under "Config/" through the registry.</summary>
public sealed class ConfigTests
{
    /// <summary>
    /// The cake list names the cakes of a sort board, whose templates only the workbench builds: the sort boards' own
    /// tests load it with all that it names.
    /// </summary>
    private static readonly string[] OfTheWorkbench = [nameof(ConfigAssetData.CakeCollection)];

    [Fact]
    public void EveryAssetLoadsWithAllThatItNames() =>
        ContentCheck.Run(() =>
            Storage
                .Content.List(ConfigAssetData.FOLDER, "*.json")
                .Where(file => !OfTheWorkbench.Contains(Path.GetFileNameWithoutExtension(file)))
                .SelectMany(FaultsOf)
        );

    [Fact]
    public void EveryAssetOfTheRegistryHasItsFile() =>
        ContentCheck.Run(() =>
            typeof(ConfigAssetData)
                .GetProperties()
                .Where(property => !OfTheWorkbench.Contains(property.Name))
                .Where(property => property.GetValue(null) is null)
                .Select(property => $"{property.Name} has no file")
        );

    // Both lookups hide a gap: a missing row gives the next special, and a missing pair simply does not combine.
    [Fact]
    public void EverySpecialHasItsRowAndEveryPairCombines() =>
        ContentCheck.Run(() =>
        {
            var specials = ConfigAssetData.Match3ItemSpecialConfig;
            Assert.Equal(Enum.GetValues<ItemSpecialType>(), specials.condition.Select(row => row.type));
            var ids = specials
                .condition.Where(row => row.type <= ItemSpecialType.LightBall)
                .Select(row => row.template!.id);
            return from a in ids
                from b in ids
                where !specials.CanCombine(a, b, out var made) || made is null
                select $"The specials {a} and {b} do not combine";
        });

    [Fact]
    public void TheBoardsTablesAgreeOnTheirItems() =>
        ContentCheck.Run(() =>
        {
            var board = ConfigAssetData.Match3GridItemConfig;
            Assert.Equal(
                board.GetDefaultItems(),
                board.itemSpawnDataMap.Take(board.defaultItem.Length).Select(row => row.id)
            );
            return board
                .defaultItem.Concat(board.itemSpawnDataMap)
                .Concat(board.allItems)
                .Concat(board.itemConfig)
                .Where(row => row.template?.Find<GridItem>() is not { } item || item != board.GetItemConfigById(row.id))
                .Select(row => $"The tables disagree on the item {row.id}");
        });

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
    public void TheLaunchFindsNoFaultInTheShippedFiles() =>
        ContentCheck.Run(() => ConfigAssetData.FindFault() is { } fault ? [fault] : []);

    [Theory]
    [InlineData("Match3TimerConfig.json", null, "is missing")]
    [InlineData("Match3MapConfig.json", "{}", "lacks the keys configs")]
    [InlineData("Match3GridItemConfig.json", "cut", "cannot be read: Expected depth to be zero")]
    [InlineData("RoomConfigCollection.json", "[]", "holds no record but Array")]
    [InlineData("RoomConfigCollection.json", """{"configs": null, "rewardConfig": []}""", "leaves configs unset")]
    [InlineData(
        "RoomConfigCollection.json",
        """{"configs": [], "rewardConfig": [{"Id": 1, "RewardId": null}]}""",
        "leaves rewardConfig[0].RewardId unset"
    )]
    [InlineData("Match3MapConfig.json", """{"configs": 5}""", "gives configs the number 5, where it takes a list")]
    [InlineData(
        "RoomConfigCollection.json",
        """{"configs": [{"id": "one"}], "rewardConfig": [{"Id": 4000000000}]}""",
        "gives configs[0].id the text \"one\", where it takes a whole number"
    )]
    [InlineData(
        "RoomConfigCollection.json",
        """{"configs": [{"id": "2"}], "rewardConfig": [{"Id": 4000000000}]}""",
        "gives rewardConfig[0].Id the number 4000000000, where it takes a whole number"
    )]
    [InlineData("Slot/SlotMachineItems.csv", null, "is missing")]
    [InlineData("Slot/SlotMachineItems.csv", "cut", "cannot be read: The row '")]
    [InlineData("Slot/SlotMachineRewards.csv", "IdItem,Name,IdReward\n1,Fish,1", "cannot be read: The column 'Name'")]
    [InlineData("Slot/SlotMachineAchievements.csv", "", "cannot be read: The sheet has no line that names")]
    public void ADamagedFileIsNamedWithItsFault(string name, string? text, string fault) =>
        Launch.Run(app =>
        {
            GameContent.Register();
            var file = $"{ConfigAssetData.FOLDER}{name}";
            var shipped = Storage.Content.ReadText(file)!;
            Storage.Content = new OneFileFolder(
                Storage.Content.Root,
                file,
                text == "cut" ? shipped[..(shipped.Length / 2)] : text
            );
            Assert.StartsWith($"The configuration file '{file}' {fault}", ConfigAssetData.FindFault());
            Assert.Empty(app.LogEntries);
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
            .Concat(new UnsetReferences().InRecord(asset, $"{file}: "))
            .Concat(asset.GetType().GetFields().SelectMany(field => RepeatedIds(file, field, asset)));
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

    private static IEnumerable<string> RepeatedIds(string file, FieldInfo table, object asset) =>
        table.GetValue(asset) is IList rows
            ? ContentCheck.Repeated($"{file}: {table.Name}", rows.OfType<object>().Select(IdOf).OfType<int>())
            : [];

    private static object? IdOf(object row) =>
        row.GetType()
            .GetField("id", BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            ?.GetValue(row);

    private sealed class OneFileFolder(string root, string file, string? text) : Folder(root)
    {
        public override string? ReadText(string path) => path == file ? text : base.ReadText(path);
    }
}
