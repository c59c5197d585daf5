/*
 * Has a bot win the configured levels that introduce an element, and checks how an introduction
 * holds and gives back the input. The level text goes in through LevelLaunch.ReplaceLevelFiles
 * before the Main scene is entered or REPLAY_MAP is posted, so that the loading level picks it up.
 * Introduce enters the scene with a small level of its own, while Replay restarts the level in the
 * scene that is already open.
 */
using Nerolith.Content;
using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Match3.Elements;

/// <summary>The levels that introduce the elements, and the introduction itself.</summary>
public sealed class IntroLevelTests
{
    [Fact]
    public void TheBotWinsEachTwiceOnTheSamePooledObjects() =>
        Launch.Run(app =>
        {
            GameContent.Register();
            // ToList reads all the levels before the loop starts to replace level files; a lazy
            // query would read them between the replacements.
            var files = ConfigAssetData
                .Match3MapConfig.configs.Select(entry => (Name: entry.path, Level: LevelLaunch.Read(entry.PathOf(0))))
                .Where(file => file.Level.elementNew.isNew)
                .Select(file => (file.Name, Text: LevelFile.Write(file.Level.WithMoves(99))))
                .ToList();
            // With no such level the loop would do nothing and the test would pass empty.
            Assert.NotEmpty(files);
            var level = app.StartLevel("RBRR").WithoutBonusPhase();
            foreach (var (name, text) in files)
            {
                LevelLaunch.ReplaceLevelFiles(text);
                // No scene is entered between the attempts, so the second one runs on the objects
                // that the first left behind.
                for (var attempt = 0; attempt < 2; attempt++)
                {
                    Replay();
                    Assert.True(BruteForce.MatchedCells() is [] && Match3Logic.HasMove(), $"{name} starts badly");
                    Assert.True(new Bot(app, level.WaitForInput(), attempt).Play().Won, $"{name} was lost");
                }
            }
        });

    [Fact]
    public void AnIntroductionHoldsTheGameUntilATapAfterItsFirstSecond() =>
        Launch.Run(app =>
        {
            foreach (var type in new[] { ElementNewType.Mask, ElementNewType.Layer })
            {
                var level = Introduce(app, type);
                Assert.Contains("A box.", app.Texts);
                // This tap comes as soon as the introduction is seen and must not end it. The run
                // after it passes the first second, so the same tap then does.
                level.Tap((0, 0));
                app.Run(1);
                Assert.True(PlayedLevel.IsIntroducing && Match3Logic.LockInput);

                level.Tap((0, 0));
                app.Run(1);
                Assert.False(PlayedLevel.IsIntroducing || Match3Logic.LockInput);
                // The special under both taps is still there, so the tap that closes the
                // introduction does not fire it as well.
                Assert.Equal(ItemId.TNT, level[0, 0].ItemId);
            }
        });

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void TheCardStandsBetweenTheBoardsFrameAndTheBoosterButtonsTouchingNeither(int number) =>
        Launch.Run(app =>
        {
            // Level numbers count from one and CurrentMap from zero, so level 4 is map 3.
            GameContent.Register();
            (DataManager.GamePlayData.CurrentMap, DataManager.GamePlayData.CurrentMapIndex) = (number - 1, 0);
            app.EnterScene(SceneName.Main);
            app.RunUntil(() => PlayedLevel.IsIntroducing);
            app.Run(1);
            IntroCard.StandsBetweenTheFrameAndTheButtons();
        });

    [Fact]
    public void ALevelLoadedDuringAnIntroductionEndsIt() =>
        Launch.Run(app =>
        {
            Introduce(app, ElementNewType.Mask);
            LevelLaunch.ReplaceLevelFiles(LevelFile.Write(BoardPicture.Level("RBRR")));
            Replay();
            Assert.False(PlayedLevel.IsIntroducing);
            // The introduction is gone at once, but the new level has yet to open, so the input
            // stays locked.
            Assert.True(Match3Logic.LockInput);
        });

    /// <summary>
    /// Returns while the introduction is still up, so the caller has to tap it away before playing.
    /// Position 2 is the cell of the box, the third in the row.
    /// </summary>
    private static PlayedLevel Introduce(TestApp app, ElementNewType type)
    {
        var data = BoardPicture.Level("T R box1");
        data.elementNew = new()
        {
            isNew = true,
            type = type,
            positions = [2],
            description = "A box.",
        };
        LevelLaunch.ReplaceLevelFiles(LevelFile.Write(data));
        app.EnterScene(SceneName.Main);
        app.RunUntil(() => PlayedLevel.IsIntroducing);
        return new(app);
    }

    // Without the specials that a winning streak would add.
    private static void Replay()
    {
        DataManager.GamePlayData.ResetWinningStack();
        // A win leaves its popup on this layer, and the next attempt has to start without it.
        PopupManager.Close(LayerPopup.Sub1);
        EventDispatcher.PostEvent(EventID.REPLAY_MAP);
    }
}
