using Nerolith.Content;
using Nerolith.Game.Tests.Match3.Flow;
using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Content;

/// <summary>The two catalogues as a game.</summary>
public sealed class CampaignTests
{
    private const int SpareMoves = 150;

    // Given moves enough, only a goal without the supply to meet it can make the bot lose.
    [Fact]
    public void EveryStageStartsCleanAndCanBeWon() =>
        Parallel.ForEach(
            Campaign.Stages().Chunk(10),
            stages => Launch.Run(app => Array.ForEach(stages, stage => StartAndWin(app, stage)))
        );

    [Fact]
    public void EveryGoalHasAnIconAndEveryLaterFileIsTheSameBoardNoHarder() =>
        ContentCheck.Run(() =>
            (
                from entry in ConfigAssetData.Match3MapConfig.configs
                from goal in LevelLaunch.Read(entry.PathOf(0)).condition
                where ConfigAssetData.Match3GridConditionConfig.GetConditionById(goal.Id) is null
                select $"A goal of the level {entry.path} has no icon"
            ).Concat(
                from files in LevelFiles().Concat(CombatFiles())
                from pair in files.Distinct().Zip(files.Distinct().Skip(1))
                where HardensOrChanges(LevelLaunch.Read(pair.First), LevelLaunch.Read(pair.Second))
                select $"The file {pair.Second} is not the board of {pair.First} with no fewer moves and no harder fill"
            )
        );

    // Read straight from the file: once a level has begun, a board without a move has already been dealt anew.
    [Fact]
    public void EveryFileDealsABoardWithoutAMatchAndWithAMove() =>
        ContentCheck.Run(() =>
            LevelFiles()
                .Concat(CombatFiles())
                .SelectMany(files => files.Distinct())
                .Where(path => !OpensWell(LevelLaunch.Read(path)))
                .Select(path => $"The file {path} starts with a match or without a move")
        );

    [Theory]
    [InlineData("R R R\nB G B", false)]
    [InlineData(Boards.NoMove, false)]
    [InlineData("R B R R\nG R G B", true)]
    public void TheOpeningCheckRefusesAMatchOrNoMove(string picture, bool opensWell) =>
        Launch.Run(_ => Assert.Equal(opensWell, OpensWell(BoardPicture.Level(picture))));

    [Theory]
    [InlineData(8, FillMode.Easy, "R B R R", false)]
    [InlineData(9, FillMode.Easy, "R B R R", false)]
    [InlineData(7, FillMode.Easy, "R B R R", true)]
    [InlineData(9, FillMode.Hard, "R B R R", true)]
    [InlineData(9, FillMode.Easy, "R B R R G", true)]
    public void ALaterFileMayOnlyAddMovesOrSoftenTheFill(int moves, FillMode fill, string picture, bool isRefused)
    {
        var first = BoardPicture.Level("R B R R").WithMoves(8);
        var later = BoardPicture.Level(picture).WithMoves(moves).With(level => level.fillMode = fill);
        Assert.Equal(isRefused, HardensOrChanges(first, later));
    }

    [Fact]
    public void EveryEnemyStandsInSomeWave() =>
        Launch.Run(_ =>
        {
            var met = CatalogueWaves()
                .SelectMany(wave =>
                    wave.groupsData.Select(group => group.id).Concat(wave.stateData.Select(state => state.id))
                );
            // Small golems come from the big ones.
            Assert.Equal(
                [EnemyId.GiantGolemSingle],
                ConfigAssetData.ChallengeCombatConfigCollection.states.Select(kind => kind.id).Except(met)
            );
        });

    // Health aside, a wave is its kinds and their cells.
    [Fact]
    public void EveryCombatLevelHasWavesOfItsOwnAndNoTwoLookAlike() =>
        Launch.Run(_ =>
        {
            var paths = ConfigAssetData
                .ChallengeCombatMapConfig.configs.SelectMany(entry => entry.pathCombats)
                .ToList();
            var layouts = CatalogueWaves()
                .Select(wave =>
                    string.Join(
                        ' ',
                        wave.groupsData.Select(group => $"{group.id}:{string.Join(',', group.positions)}")
                            .Concat(wave.stateData.Select(state => $"{state.id}:{state.position}"))
                    )
                )
                .ToList();
            Assert.Equal(paths.Count, paths.Distinct().Count());
            Assert.Equal(layouts.Count, layouts.Distinct().Count());
        });

    private static IEnumerable<BoardChallengeData> CatalogueWaves()
    {
        GameContent.Register();
        return ConfigAssetData
            .ChallengeCombatMapConfig.configs.SelectMany(entry => entry.pathCombats)
            .Select(path =>
                WaveFile.TryRead(path, out var wave, out var fault) ? wave : throw new InvalidDataException(fault)
            );
    }

    private static IEnumerable<string?[]> LevelFiles() =>
        ConfigAssetData.Match3MapConfig.configs.Select(entry =>
            Enumerable.Range(0, entry.nameFile.Length).Select(entry.PathOf).ToArray()
        );

    private static IEnumerable<string?[]> CombatFiles() =>
        ConfigAssetData.ChallengeCombatMapConfig.configs.Select(entry => entry.pathBoards.ToArray<string?>());

    private static bool OpensWell(BoardData level)
    {
        BareBoard.Build(level);
        return BruteForce.MatchedCells() is [] && Match3Logic.HasMove();
    }

    private static bool HardensOrChanges(BoardData earlier, BoardData later) =>
        later.playMode.valuePlayMode < earlier.playMode.valuePlayMode
        || later.fillMode > earlier.fillMode
        || WithoutDifficulty(earlier) != WithoutDifficulty(later);

    private static string WithoutDifficulty(BoardData level) =>
        LevelFile.Write(
            level.WithMoves(1).With(it => (it.fillMode, it.dataMode) = (FillMode.Easy, GameDataMode.Normal))
        );

    private static void StartAndWin(TestApp app, Stage stage)
    {
        Rng.Level.Reseed(0);
        var level = Campaign.Start(app, stage).WithoutBonusPhase();
        Assert.True(
            BruteForce.MatchedCells() is [] && Match3Logic.HasMove(),
            $"The {stage} starts with a match or without a move."
        );
        Match3Logic.AddMoveTime(SpareMoves);
        Assert.True(new Bot(app, level).Play().Won, $"The {stage} was lost.");
        PopupManager.instance.ClearPopup();
    }
}
