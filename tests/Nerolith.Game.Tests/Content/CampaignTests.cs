using Nerolith.Content;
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
    public void EveryGoalHasAnIconAndEveryEasierFileIsTheSameBoard() =>
        ContentCheck.Run(() =>
            from entry in ConfigAssetData.Match3MapConfig.configs
            let first = LevelLaunch.Read(entry.PathOf(0))
            let last = LevelLaunch.Read(entry.PathOf(int.MaxValue))
            where
                first.condition.Any(goal => ConfigAssetData.Match3GridConditionConfig.GetConditionById(goal.Id) is null)
                || last.playMode.valuePlayMode < first.playMode.valuePlayMode
                || WithoutDifficulty(first) != WithoutDifficulty(last)
            select entry.path
        );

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
