using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Workbench.Tests;

/// <summary>A level that the workbench opens starts as one that the level dialog's Play starts.</summary>
public class LevelStartTests
{
    // Fresh saves hold a wait for a life that began long ago, which would give a life lost now straight back.
    [Theory]
    [InlineData(SceneName.Main)]
    [InlineData(SceneName.MainCombat)]
    public void ALevelQuitOnFreshSavesCostsALifeAndItsWaitRuns(string level) =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(Shortcut).Assembly);
            Shortcut.StartUpThen(level);
            app.RunUntil(() => Scene.Name == level);
            app.Run(4);
            var screen = GamePlayUIController.Current!.mainPopup;
            app.Click(screen.settingBtn);
            app.Run(1);
            app.Click(screen.setting.backToHomeBtn);
            app.Run(1);
            app.Click(Scene.FindAll<QuitLevelPopup>().Single().quitBtn);
            app.RunUntil(() => Scene.Name == SceneName.Home);
            app.Run(3);
            Assert.Equal(4, DataManager.GamePlayData.Alive);
            Assert.False(DataManager.GameTimerData.PassAliveCountTimer(GameEventTimer.instance.CurrentTime));
        });
}
