/*
 * Covers what the player is offered, told and charged around a level, from the home screen's level
 * dialog to running out of moves or quitting. Tests of the first kind open home and click a level
 * by its label; the others start on a board whose goal of 999 keeps it from being won. Grant,
 * LoseLives and RunOutOfMoves bring about the state in question without playing for it, and
 * DoubleClick checks that an impatient player is not charged twice. What counts is read from
 * static game state and from the screen, through IsGreyedOut, AreaOf and AssertClearOf.
 */
using Nerolith.Content;
using Nerolith.Data;
using Nerolith.Game.Tests.Match3.Flow;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Home;

/// <summary>The dialogs before a level, and those that end one without a win.</summary>
public sealed class LevelDialogTests
{
    private static GamePlayData Player => DataManager.GamePlayData;

    [Fact]
    public void TogglesChooseFromTheStockAndOffersAndPlayNeedsALife() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            // Sets up three cases for the toggles: TNT in stock, a rocket that is free for a time,
            // and a booster of which there is none.
            Grant((RewardConfigType.TNT, 2), (RewardConfigType.UnLimitedRocket, 600));
            LoseLives(5);
            app.Use("Level 1");
            // Clicking them all gets a different answer from each case: the rocket is already in
            // use, TNT is chosen, and the one without stock is refused. The rocket is therefore in
            // the selection although its click was turned down.
            foreach (var toggle in The<SelectLevelPopup>().itemSelectUis)
                app.Click(toggle);
            Assert.True(IsGreyedOut(The<SelectLevelPopup>().playBtn));
            app.Use("Play");
            Assert.Superset(
                new HashSet<string> { "Already in use", "None left", "No lives left" },
                app.Texts.ToHashSet()
            );
            Assert.Equal(
                [ItemId.RocketVerticle, ItemId.TNT],
                Match3Logic.itemsBoosterSelected.Select(chosen => chosen.id)
            );

            // One frame is enough to free the button, so the open dialog follows the lives while
            // it shows.
            Grant((RewardConfigType.UnLimitedLives, 600));
            app.Frame();
            Assert.False(IsGreyedOut(The<SelectLevelPopup>().playBtn));
            app.Use("Play");
            app.Reach(SceneName.Main);
            new PlayedLevel(app).WaitForInput();
            // One of the two TNT was spent, and the board starts with two special items, the TNT
            // and the rocket.
            Assert.Equal(1, DataManager.Match3ElementDataManager.CountSpecial((int)RewardConfigType.TNT));
            Assert.Equal(2, Match3Logic.gridSlots.Count(cell => cell.item is { IsSpecialItem: true }));
        });

    [Fact]
    public void TheCombatDialogForgetsWhatWasToggledElsewhere() =>
        Launch.Run(app =>
        {
            DataManager.CombatChallengeDataManager.IsCombatMap = true;
            app.OpenHome();
            // Stands for a choice made in another dialog; opening the combat one must clear it.
            Match3Logic.AddSelectBooster(new(ItemId.TNT, RewardConfigType.TNT));
            app.Use("Combat");
            Assert.Empty(Match3Logic.itemsBoosterSelected);
        });

    [Fact]
    public void LivesComeBackWhileTheirCounterShows() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            LoseLives(1);
            // A life takes 900 seconds, so a start 897 seconds ago leaves the 3 on the counter.
            // Four seconds later the missing life is back.
            DataManager.GameTimerData.SetAliveCountTimer(
                GameEventTimer.instance.CurrentTime - 897,
                GamePlayData.AliveAddSpace
            );
            app.Frame();
            Assert.Contains("00:03", app.Texts);
            app.Run(4);
            Assert.Contains("FULL", app.Texts);
        });

    [Fact]
    public void MovesAreBoughtOnceAndGivingUpWarnsOfTheStreakAndCostsOneLife() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMoveLevel(moves: 1, redGoal: 999));
            // Five moves cost 700, so 1399 pays for one purchase and leaves 699, a single coin
            // short of the next.
            Player.Gold = 1399;
            DoubleClick(app, RunOutOfMoves(level).playBtn);
            Assert.Equal((699, 5), (Player.Gold, level.MovesLeft));

            // Gives the player a streak of one to lose, which makes the first attempt to close the
            // offer a warning.
            Player.PushWinningStack();
            var offer = RunOutOfMoves(level);
            app.Use(offer.playBtn);
            app.Use(offer.closeBtn);
            // Neither click changed anything: 699 could not pay for moves, and the first close
            // only warned.
            Assert.Equal((699, 5, 1), (Player.Gold, Player.Alive, Player.WinningCount));
            // Now the close is meant. Two quick clicks still take one life, 5 to 4, and end the
            // streak.
            DoubleClick(app, offer.closeBtn);
            Assert.Equal((4, 0), (Player.Alive, Player.WinningCount));

            app.Use("Try Again");
            // The retry starts with its single move again and takes no further life.
            Assert.Equal((1, 4), (level.WaitForInput().MovesLeft, Player.Alive));
        });

    [Fact]
    public void TheLevelsPanelAndTheShopHoldTheBoardAndQuittingCostsOneLife() =>
        Launch.Run(app =>
        {
            app.StartLevel(Boards.OneMoveLevel(moves: 9, redGoal: 999));
            var screen = GamePlayUIController.Current!.mainPopup;
            // With the booster's stock reduced, clicking it opens a dialog to close instead of
            // using it.
            DataManager.Match3ElementDataManager.ReduceBooster((int)BoosterType.Canon);
            app.Use(The<CanonItem>());
            Assert.True(Match3Logic.LockInput);
            app.Use(The<UISystem.PopupCloser>());
            Assert.False(Match3Logic.LockInput);

            // It is opened again while it closes.
            app.Use(screen.settingBtn);
            // Both calls fall in the same frame. The end of the interrupted closing must neither
            // hide the panel nor release the board, which the check a second later would show.
            screen.setting.Close();
            screen.setting.OnOpenStart();
            app.Run(1);
            Assert.True(Match3Logic.LockInput && screen.setting.IsActive());

            Lives.BeginLevel();
            app.Use(screen.setting.backToHomeBtn);
            DoubleClick(app, The<QuitLevelPopup>().quitBtn);
            app.Reach(SceneName.Home);
            Assert.Equal(4, Player.Alive);
        });

    [Fact]
    public void ShortBannersStayClearOfTheLevelDialog() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            LoseLives(5);
            app.Use("Level 1");
            var dialog = The<SelectLevelPopup>();
            app.Click(dialog.itemSelectUis[0]);
            AssertClearOf(app, dialog, "None left");
            app.Click("Play");
            AssertClearOf(app, dialog, "No lives left");
        });

    [Fact]
    public void MovesThatTheGoldCannotPayForAreGreyedOutAndSayWhy() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(Boards.OneMoveLevel(moves: 1, redGoal: 999));
            Player.Gold = 699;
            // The shade dims the whole screen, to its corners.
            Vector2[] corners = [new(20, 20), new(20, Screen.Height - 20), new(Screen.Width - 20, Screen.Height / 2)];
            // ToArray takes the colours now. Left lazy, the query would read the screen after the
            // shade had come, and compare it with itself.
            var lit = corners.Select(app.ColorAt).ToArray();
            var offer = RunOutOfMoves(level);
            Assert.All(corners.Zip(lit), corner => Assert.True(app.ColorAt(corner.First).G < corner.Second.G / 2));
            Assert.True(IsGreyedOut(offer.playBtn));
            app.Click(offer.playBtn);
            AssertClearOf(app, offer, "Not enough gold");
            Player.Gold = 700;
            // Setting the gold does not by itself redraw the button; the event does, and within
            // the call, as no frame runs before the check.
            EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY);
            Assert.False(IsGreyedOut(offer.playBtn));
            app.Use(offer.playBtn);
            Assert.Equal((0, 5), (Player.Gold, level.MovesLeft));
        });

    [Fact]
    public void TheStreaksInfoButtonLiesWithinItsPanel() =>
        Launch.Run(app =>
        {
            // The map index counts from zero, so 40 is the button labelled Level 41. That is
            // beyond the fifth level, hence the Book introduction to dismiss.
            Player.CurrentMap = 40;
            Player.PushWinningStack();
            app.OpenHome();
            app.DismissBookIntro();
            app.Use("Level 41");
            var dialog = The<SelectLevelPopup>();
            var (button, panel) = (AreaOf(dialog.infoWiningStackBtn.Node), AreaOf(dialog.giftObject));
            // Both areas are upright rectangles, so two opposite corners inside the panel put the
            // whole button inside.
            Assert.True(panel.Contains(button.Min) && panel.Contains(button.Max), $"{button} pokes out of {panel}.");
        });

    /// <summary>
    /// Finds the banner's plate as the parent of its label, and the dialog's panel two levels above
    /// its title, so it depends on how those nodes are nested. Single also fails if the banner
    /// shows twice.
    /// </summary>
    private static void AssertClearOf(TestApp app, PopupBase dialog, string banner)
    {
        app.Run(0.3f);
        var plate = Scene.FindAll<Label>().Single(label => label.Text == banner && label.IsActive()).Node.Parent!;
        var panel = dialog.Title.Node.Parent!.Parent!;
        Assert.False(AreaOf(plate).Overlaps(AreaOf(panel)), $"\"{banner}\" covers the dialog.");
        // Lets the banner go, so that the next call does not meet two at once.
        app.Run(2);
    }

    /// <summary>
    /// Converts two opposite corners to screen coordinates, so that nodes under different canvases
    /// can be compared.
    /// </summary>
    private static Rect AreaOf(Node node)
    {
        var rect = node.Get<UiRect>();
        return Rect.FromCorners(
            Ui.ToScreen(node, rect.WorldPoint(Vector2.Zero)),
            Ui.ToScreen(node, rect.WorldPoint(Vector2.One))
        );
    }

    /// <summary>
    /// An image without a material fails the pattern and so counts as not greyed out.
    /// </summary>
    private static bool IsGreyedOut(ButtonCustom button) => button.Node.Get<Image>().Material is { Grey: 1 };

    private static void Grant(params (RewardConfigType Kind, int Amount)[] rewards) =>
        GameEventLogic.ExecuteRewardByList(
            rewards.Select(reward => new RewardInfoData { id = (int)reward.Kind, value = reward.Amount })
        );

    private static void LoseLives(int count)
    {
        Lives.BeginLevel();
        Player.Alive -= count;
    }

    /// <summary>
    /// Spends the moves directly instead of swapping items, then waits for the offer. Works again
    /// after a purchase, when it uses up the five bought moves.
    /// </summary>
    private static OutOfMovePopup RunOutOfMoves(PlayedLevel level)
    {
        while (level.MovesLeft > 0)
            Match3Logic.ExecuteMoveTime();
        return level.WaitFor<OutOfMovePopup>();
    }

    /// <summary>
    /// The second click goes to the button's place rather than to the button, since the first may
    /// have closed or covered it.
    /// </summary>
    private static void DoubleClick(TestApp app, SceneObject button)
    {
        app.Click(button);
        app.Click(TestApp.PointOf(button));
        app.Run(1);
    }
}
