/*
 * Follows the tutorial from its script to free play and checks what is left of it after a win, a
 * quit and a loss. FollowTutorial performs the scripted steps and returns the level, which a Bot
 * then plays to its end. Progress is judged by the saved data and by the texts on the screen.
 */
using Nerolith.Content;
using Nerolith.Data;
using Nerolith.UI;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Tutorial;

public class TutorialLevelTests
{
    [Fact]
    public void TheScriptLeadsToFreePlayAndEvenTheCloseButtonEndsTheTutorial() =>
        Launch.Run(app =>
        {
            var level = app.FollowTutorial();
            Assert.Equal(
                (23, 0),
                (level.MovesLeft, DataManager.Match3ElementDataManager.CountBooster((int)BoosterType.BakingTool))
            );

            Assert.True(new Bot(app, level).Play().Won);
            app.Click(level.WaitFor<WinGamePlayPopup>().closeBtn);
            app.RunUntil(() => Scene.Name == SceneName.Home);

            Assert.Equal(1, DataManager.TutorialDataManager.GetData.currentId);
            Assert.Null(Match3Logic.finishMapAction);
        });

    [Fact]
    public void AQuitTutorialComesAgainButNotOneWhoseWinWasPaid()
    {
        // The three launches share this folder, which is how progress passes from one to the next.
        // A launch with other saves would start the tutorial afresh.
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                app.FollowTutorial().WaitForInput();
                app.Run(2);
                app.Use(GamePlayUIController.Current!.mainPopup.settingBtn);
                app.Use(The<SettingGamePlayPopup>().backToHomeBtn);
                app.Use(The<QuitLevelPopup>().quitBtn);
                app.Reach(SceneName.Home);
                Assert.Superset(new HashSet<string> { "Level 1", "4" }, app.Texts.ToHashSet());
            },
            saves
        );
        Launch.Run(
            app =>
            {
                // The booster is spent, so its lesson is left out.
                var level = app.FollowTutorial(hasBooster: false);
                Assert.True(new Bot(app, level).Play().Won);
                // The launch ends with the win popup still open. The next one must show "Level 2"
                // all the same, so the win has to be saved before the popup is closed.
                level.WaitFor<WinGamePlayPopup>();
            },
            saves
        );
        Launch.Run(
            app =>
            {
                GameContent.Register();
                Scene.Load(GameContent.StartScene);
                app.AwaitText("Your stars can furnish");
                Assert.Superset(new HashSet<string> { "Level 2", "1100" }, app.Texts.ToHashSet());
            },
            saves
        );
    }

    [Fact]
    public void WinningTheReplayOfALostTutorialEndsIt() =>
        Launch.Run(app =>
        {
            var level = app.FollowTutorial();
            app.Run(2);
            // Uses up the moves without playing any, so that the level is surely lost.
            while (level.MovesLeft > 0)
                Match3Logic.ExecuteMoveTime();
            app.Use(level.WaitFor<OutOfMovePopup>().closeBtn);
            app.Use("Try Again");
            level.WaitForInput();
            // The replay gets 50 more moves, so that the bot does not run out before it wins.
            Match3Logic.AddMoveTime(50);

            Assert.True(new Bot(app, level.WithoutBonusPhase()).Play().Won);
            app.Click(level.WaitFor<WinGamePlayPopup>().closeBtn);
            app.AwaitText("Your stars can furnish");

            Assert.Contains("Level 2", app.Texts);
        });
}
