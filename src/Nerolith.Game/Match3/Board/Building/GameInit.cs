namespace Nerolith.Match3;

/// <summary>Loads the board's configuration when a level scene starts.</summary>
public sealed class GameInit : Component
{
    public bool isTargetFPS;

    public void SetTargetFPS()
    {
        isTargetFPS = !isTargetFPS;
        App.TargetFrameRate = isTargetFPS ? 60 : 0;
    }

    protected override void OnCreate() => ConfigAssetData.SetupMatch3();
}
