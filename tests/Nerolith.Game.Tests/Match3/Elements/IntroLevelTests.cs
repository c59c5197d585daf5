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
            var files = ConfigAssetData
                .Match3MapConfig.configs.Select(entry => (Name: entry.path, Level: LevelLaunch.Read(entry.PathOf(0))))
                .Where(file => file.Level.elementNew.isNew)
                .Select(file => (file.Name, Text: LevelFile.Write(file.Level.WithMoves(99))))
                .ToList();
            Assert.NotEmpty(files);
            var level = app.StartLevel("RBRR").WithoutBonusPhase();
            foreach (var (name, text) in files)
            {
                LevelLaunch.ReplaceLevelFiles(text);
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
                level.Tap((0, 0));
                app.Run(1);
                Assert.True(PlayedLevel.IsIntroducing && Match3Logic.LockInput);

                level.Tap((0, 0));
                app.Run(1);
                Assert.False(PlayedLevel.IsIntroducing || Match3Logic.LockInput);
                Assert.Equal(ItemId.TNT, level[0, 0].ItemId);
            }
        });

    /// <summary>How far the board's frame reaches out of its cells.</summary>
    private const float FrameReach = 0.32f;

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void TheCardStandsBetweenTheBoardsFrameAndTheBoosterButtonsTouchingNeither(int number) =>
        Launch.Run(app =>
        {
            GameContent.Register();
            (DataManager.GamePlayData.CurrentMap, DataManager.GamePlayData.CurrentMapIndex) = (number - 1, 0);
            app.EnterScene(SceneName.Main);
            app.RunUntil(() => PlayedLevel.IsIntroducing);
            app.Run(1);
            var parts = ElementFirstInfo.Current!.title.Node.FindAllInChildren<UiRect>().ToList();
            var (card, badge) = (
                Area(parts.Single(r => r.Node.Name == "Card").Node),
                Area(parts.Single(r => r.Node.Name == "Badge").Node)
            );
            var frame =
                GameBoardRenderer.Current!.GetWorldPosition(Match3Logic.GetRow - 1, 0).Y - Tile.Size / 2 - FrameReach;
            var buttons = Scene.FindAll<ItemGamePlay>().Max(button => Area(button.Node).Max.Y);
            Assert.True(badge.Max.Y < frame, $"the badge reaches {badge.Max.Y}, the frame {frame}");
            Assert.True(card.Min.Y > buttons, $"the card reaches {card.Min.Y}, the buttons {buttons}");
        });

    private static Rect Area(Node node)
    {
        var (min, max) = (node.Get<UiRect>().WorldPoint(Vector2.Zero), node.Get<UiRect>().WorldPoint(Vector2.One));
        return Rect.FromCorners(new(min.X, min.Y), new(max.X, max.Y));
    }

    [Fact]
    public void ALevelLoadedDuringAnIntroductionEndsIt() =>
        Launch.Run(app =>
        {
            Introduce(app, ElementNewType.Mask);
            LevelLaunch.ReplaceLevelFiles(LevelFile.Write(BoardPicture.Level("RBRR")));
            Replay();
            Assert.False(PlayedLevel.IsIntroducing);
            Assert.True(Match3Logic.LockInput);
        });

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
        PopupManager.Close(LayerPopup.Sub1);
        EventDispatcher.PostEvent(EventID.REPLAY_MAP);
    }
}
