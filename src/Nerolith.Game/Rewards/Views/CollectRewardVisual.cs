namespace Nerolith.UI;

/// <summary>Pops rewards up one after another, scattered about the place where they were won.</summary>
public sealed class CollectRewardVisual : Component
{
    /// <summary>The first is the pattern for more.</summary>
    public List<RewardItemInfoUI> poolRewardUI = [];

    /// <summary>Their offsets from this node scatter the tiles.</summary>
    public Node[] positionRandom = [];
    public SoundClip clipRewardFly = null!;

    /// <summary>Seconds between two tiles of one batch.</summary>
    public float step = 0.2f;

    /// <summary>
    /// How far from this node, in its own units, a batch may stand, so that the tiles scattered about one won at an
    /// edge stay in view; 0 for no limit.
    /// </summary>
    public float reach;

    private readonly List<CollectVisualData> info = [];

    public void Show(IEnumerable<RewardInfoData> infos, Vector3 position) =>
        info.Add(new(new(infos), Within(position)));

    private Vector3 Within(Vector3 position)
    {
        if (reach <= 0)
            return position;
        var (middle, limit) = (Node.Position.X, reach * Node.WorldScale.X);
        return position with { X = Math.Clamp(position.X, middle - limit, middle + limit) };
    }

    protected override void OnEnable()
    {
        info.Clear();
        poolRewardUI.FreeAll();
    }

    protected override void OnFrame()
    {
        foreach (var batch in info)
            if ((batch.Timer += Time.Delta) > step && batch.Rewards.TryDequeue(out var reward))
            {
                batch.Timer = 0;
                Pop(reward, batch.Position);
            }
    }

    private void Pop(RewardInfoData reward, Vector3 position)
    {
        var tile = poolRewardUI.Obtain();
        tile.Node.Position = position + Rng.Free.Pick(positionRandom).Position - Node.Position;
        tile.Show(reward, forceValue: true);
        AudioManager.PlayEffect(clipRewardFly);
    }

    private sealed record CollectVisualData(Queue<RewardInfoData> Rewards, Vector3 Position)
    {
        public float Timer { get; set; }
    }
}
