using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

// The designer's ways into a wave, none of which waits for an animation.
public sealed partial class ChallengeCombatController
{
    /// <summary>The path of a wave file to play over <see cref="LevelController.mapToPlay"/>, in place of the catalogue's.</summary>
    public string? mapCombat;

    private void LoadMapToPlay(string boardPath, string wavePath)
    {
        if (BuildBoard(boardPath, [wavePath]) is not { } wave)
            return;
        Arena.LoadMapWithData(wave);
        OpenLevelAtOnce(OpenHud);
    }

    private void EndTes()
    {
        // The designer's wave is in no file yet: it is built again as it stands.
        if (ConfigCombatMode.InMode)
        {
            map.Position = Vector3.Zero;
            ChallengeCombatMode = true;
            Arena.LoadMapWithData(currentCombatData);
        }
        else if (ReloadFirstWave())
            this.PostEvent(EventID.LOAD_MAP);
    }

    private void LoadMapConfigCombat()
    {
        if (ReloadFirstWave())
            Match3Logic.cancelFill = false;
    }

    private bool ReloadFirstWave()
    {
        if (Rewind() is not { } wave)
            return false;
        Arena.LoadMapWithData(wave);
        return true;
    }
}
