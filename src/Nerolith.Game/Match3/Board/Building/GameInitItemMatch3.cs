namespace Nerolith.Match3;

/// <summary>Fills the board's pools, one group at a time, once for each run; then the first level may load.</summary>
public sealed class GameInitItemMatch3 : Component
{
    private const float SecondsBetweenGroups = 0.05f;

    public ObjectPoolGroup[] groupInfoPool = [];
    public int sizeInit = 25;

    private static GameInitItemMatch3? instance;

    public static void InitPoolTemplate(SceneObject template)
    {
        if (instance is not null)
            PoolManager.CreatePool(template, instance.sizeInit);
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.SurvivesSceneLoads = true;
        WarmUp();
    }

    private void WarmUp()
    {
        var timeline = SequenseActionManager.Spawn().OnComplete(() => Match3Logic.ReadyToLoadMap = true);
        foreach (var (index, group) in groupInfoPool.Index())
            timeline.Join(index * SecondsBetweenGroups, () => PoolManager.InitPoolForMatch3(group));
        SequenseActionManager.AddSequence(timeline);
    }
}
