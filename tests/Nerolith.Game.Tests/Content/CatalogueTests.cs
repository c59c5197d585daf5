using Nerolith.Match3;

namespace Nerolith.Game.Tests.Content;

/// <summary>What the hundred levels offer together: boards of their own, a first meeting with each element, and all that a level file can do.</summary>
public sealed class CatalogueTests
{
    // Past the first ten, a player who meets no hard level for longer than this has stopped being tested.
    private const int MostLevelsBetweenHardOnes = 7;

    private static readonly (string Feature, Func<BoardData, bool> IsUsed)[] features =
    [
        ("holes", level => level.slots.Any(cell => cell.id == SlotId.Hole)),
        ("element spawners", level => level.itemElementSpawner.Any(spawner => spawner.count != 0)),
        ("the count spawner", level => level.itemElementSpawnByCount.count > 0),
        ("a board that falls upwards", level => level.boardDirection == BoardDirection.Up),
        ("a choice of seeds", level => level.SeedSpawnItem.Distinct().Count() > 1),
        .. Enum.GetValues<FillMode>()
            .Select(mode => ($"the fill {mode}", (Func<BoardData, bool>)(level => level.fillMode == mode))),
        ("a hard level", level => level.dataMode != GameDataMode.Normal),
    ];

    // The same cells and holes with other colours or another element in them is the same puzzle again.
    [Fact]
    public void NoTwoLevelsShareABoard() =>
        ContentCheck.Run(() =>
            Levels()
                .GroupBy(it => Layout(it.Level))
                .Where(group => group.Count() > 1)
                .Select(group => $"The levels {string.Join(", ", group.Select(it => it.Name))} have the same board")
        );

    [Fact]
    public void EachElementIsFirstMetAloneInAnIntroduction() =>
        ContentCheck.Run(() =>
        {
            var met = new HashSet<ElementKind>();
            return Levels().SelectMany(it => IntroductionFaults(it.Name, it.Level, met)).ToList();
        });

    [Fact]
    public void EveryElementIsMet() =>
        ContentCheck.Run(() =>
            ElementKinds
                .All()
                .Except(Levels().Select(it => it.Level).Concat(CombatBoards()).SelectMany(ElementKinds.On))
                .Select(kind => $"No level shows the {kind}")
        );

    [Fact]
    public void TheCatalogueUsesAllThatALevelFileCanDo() =>
        ContentCheck.Run(() =>
            features
                .Where(feature => !Levels().Any(it => feature.IsUsed(it.Level)))
                .Select(feature => $"No level uses {feature.Feature}")
        );

    // A later file that is the same text, or no gentler, leaves a player stuck on the hard level.
    [Fact]
    public void HardLevelsComeOftenAndEaseOnLaterAttempts() =>
        ContentCheck.Run(() =>
        {
            var levels = ConfigAssetData.Match3MapConfig.configs;
            var hard = levels
                .Select(entry => LevelLaunch.Read(entry.PathOf(0)).dataMode != GameDataMode.Normal)
                .ToList();
            var unrelieved =
                from index in Enumerable.Range(0, levels.Count)
                where hard[index]
                let first = LevelLaunch.Read(levels[index].PathOf(0))
                let last = LevelLaunch.Read(levels[index].PathOf(int.MaxValue))
                where
                    levels[index].nameFile.Distinct().Count() < 2
                    || !(last.playMode.valuePlayMode > first.playMode.valuePlayMode || last.fillMode < first.fillMode)
                select $"The hard level {levels[index].path} has no easier file for later attempts";
            // Each stretch of easier levels runs from just after one hard level (or the tenth) to just before the next.
            var ends = Enumerable
                .Range(10, levels.Count - 10)
                .Where(index => hard[index])
                .Append(levels.Count)
                .ToList();
            var untested =
                from pair in ends.Prepend(9).Zip(ends)
                where pair.Second - pair.First - 1 > MostLevelsBetweenHardOnes
                select $"The {pair.Second - pair.First - 1} levels from {levels[pair.First + 1].path} on are none of them hard";
            return unrelieved.Concat(untested);
        });

    private static IEnumerable<(string Name, BoardData Level)> Levels() =>
        ConfigAssetData.Match3MapConfig.configs.Select(entry => (entry.path, LevelLaunch.Read(entry.PathOf(0))));

    private static IEnumerable<BoardData> CombatBoards() =>
        ConfigAssetData.ChallengeCombatMapConfig.configs.SelectMany(entry => entry.pathBoards).Select(LevelLaunch.Read);

    // Its kind is new, it is the only element on the board, and the level says what it does. An element that serves
    // no goal (a curtain, a drill) cannot make a level alone: it may come with what it acts on, if that is known.
    private static IEnumerable<string> IntroductionFaults(string name, BoardData level, HashSet<ElementKind> met)
    {
        var kinds = ElementKinds.On(level).ToList();
        var fresh = kinds.Where(met.Add).ToList();
        var introduction = level.elementNew;
        var mayHaveCompany = fresh is [{ ServesAGoal: false }];
        if (fresh.Count > 0 && kinds.Count > 1 && !mayHaveCompany)
            yield return $"The level {name} shows the {string.Join(", ", fresh)} among other elements";
        if (fresh.Count > 0 && !(introduction.isNew && introduction.description.Length > 0))
            yield return $"The level {name} shows the {string.Join(", ", fresh)} without introducing it";
        if (introduction.isNew && fresh.Count == 0)
            yield return $"The level {name} introduces an element already met";
        if (introduction is { isNew: true, type: ElementNewType.Mask, positions: [] })
            yield return $"The introduction of the level {name} highlights no cell";
    }

    // Which cells are holes and which hold an element, whatever the colours and kinds, and the same seen in a mirror.
    // Specials placed to help are no element.
    private static string Layout(BoardData level)
    {
        var held = level
            .lowerStateData.Concat(level.centerStateData)
            .Concat(level.upperStateData)
            .Select(state => state.position)
            .Concat(level.items.Where(item => ElementKinds.IsElementItem(item.id)).Select(item => item.position))
            .Concat(level.groupElementDatas.Concat(level.otherElementDatas).SelectMany(group => group.positions))
            .ToHashSet();
        var holes = level.slots.Where(cell => cell.id != SlotId.Cell).Select(cell => cell.position).ToHashSet();
        char Mark(GridPosition cell) =>
            holes.Contains(cell) ? '#'
            : held.Contains(cell) ? 'x'
            : '.';
        var rows = Enumerable
            .Range(0, level.Row)
            .Select(row => string.Concat(Enumerable.Range(0, level.Column).Select(column => Mark(new(row, column)))))
            .ToList();
        var seen = string.Join('\n', rows);
        var mirrored = string.Join('\n', rows.Select(row => string.Concat(row.Reverse())));
        return string.CompareOrdinal(seen, mirrored) < 0 ? seen : mirrored;
    }
}
