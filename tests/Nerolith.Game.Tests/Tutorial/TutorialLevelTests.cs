using Nerolith.Data;
using Nerolith.Match3;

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
}
