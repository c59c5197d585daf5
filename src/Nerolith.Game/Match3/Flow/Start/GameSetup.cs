using Nerolith.Data;

namespace Nerolith.Match3;

/// <summary>Brings the saved level number and sound settings into a level scene.</summary>
public sealed class GameSetup : Component
{
    protected override void OnCreate() => Match3Logic.currentLevel = DataManager.GamePlayData.CurrentMap;

    protected override void OnStart()
    {
        AudioManager.SetMuteMusic(DataManager.GamePlayData.IsMuteMusic);
        AudioManager.SetMuteEffect(DataManager.GamePlayData.IsMuteEffect);
    }
}
