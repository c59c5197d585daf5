using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Combat;

/// <summary>Every wave file by itself, whether or not the catalogue names it.</summary>
public sealed class WaveFolderTests
{
    [Fact]
    public void TheBotWinsEachOverAnOpenBoard() =>
        Launch.Run(app =>
        {
            var waves = Storage.Content.List(WaveFile.Folder).Select(path => Path.ChangeExtension(path, null)).ToList();
            Assert.NotEmpty(waves);
            foreach (var wave in waves)
            {
                CombatLaunch.UseCombatLevel(CombatLaunch.OpenBoard, wave);
                DataManager.GamePlayData.ResetWinningStack();
                var level = app.OpenLevel(SceneName.MainCombat).WithoutBonusPhase();
                Assert.True(new Bot(app, level).Play().Won, $"{wave} was lost");
                PopupManager.instance.ClearPopup();
            }
        });
}
