using Nerolith.Data;

namespace Nerolith.Match3;

/// <summary>Starts the levels of the catalogue: each attempt at a level takes its next file.</summary>
public sealed class Match3GamePlayController : LevelController
{
    private static GamePlayData Progress => DataManager.GamePlayData;

    public override void LoadMap()
    {
        var path =
            mapToPlay ?? ConfigAssetData.Match3MapConfig.PathOf(Match3Logic.currentLevel, Progress.CurrentMapIndex);
        if (ReadLevel(path) is not { } level)
            return;
        // A replay finds effects of the last attempt still out of their pools.
        Match3Logic.ClearBoard();
        GameBoardRenderer.Current!.LoadMapWithData(level);
        Match3Logic.ChallengeCombatMode = false;
        if (mapToPlay is null)
            OpenLevel();
        else
            OpenLevelAtOnce();
        Progress.CurrentMapIndex++;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!isConfig)
            GamePlayUIController.Current?.Open();
    }
}
