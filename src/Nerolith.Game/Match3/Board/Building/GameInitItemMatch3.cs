namespace Nerolith.Match3;

/// <summary>
/// Fills the board's pools once for each run, all at once, so that the first level opens as soon as any later one
/// and a game's timing never depends on whether the pools were warm.
/// </summary>
public sealed class GameInitItemMatch3 : GameSingleton<GameInitItemMatch3>
{
    public ObjectPoolGroup[] groupInfoPool = [];
    public int sizeInit = 25;

    public static void InitPoolTemplate(SceneObject template)
    {
        if (Current is { } warmer)
            PoolManager.CreatePool(template, warmer.sizeInit);
    }

    protected override void InitSingleton()
    {
        foreach (var group in groupInfoPool)
            PoolManager.InitPoolForMatch3(group);
        Match3Logic.ReadyToLoadMap = true;
    }
}
