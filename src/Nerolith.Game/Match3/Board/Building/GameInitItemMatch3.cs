namespace Nerolith.Match3;

/// <summary>Fills the board's pools, one group at a time, once for each run; then the first level may load.</summary>
public sealed class GameInitItemMatch3 : GameSingleton<GameInitItemMatch3>
{
    private const float SecondsBetweenGroups = 0.05f;

    public ObjectPoolGroup[] groupInfoPool = [];
    public int sizeInit = 25;

    public static void InitPoolTemplate(SceneObject template)
    {
        if (Current is { } warmer)
            PoolManager.CreatePool(template, warmer.sizeInit);
    }

    protected override void InitSingleton()
    {
        var timeline = SequenseActionManager.Spawn().OnComplete(() => Match3Logic.ReadyToLoadMap = true);
        foreach (var (index, group) in groupInfoPool.Index())
            timeline.Join(index * SecondsBetweenGroups, () => PoolManager.InitPoolForMatch3(group));
        SequenseActionManager.AddSequence(timeline);
    }
}
