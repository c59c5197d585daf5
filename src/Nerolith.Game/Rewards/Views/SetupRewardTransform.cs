using Nerolith.GameEvent;

namespace Nerolith.UI;

/// <summary>Where rewards of some kinds fly to.</summary>
public sealed record RewardTransform(RewardConfigType[] type, Node transform);

/// <summary>A page's targets for flying rewards, and a plain flight to them.</summary>
public sealed class SetupRewardTransform : Component
{
    public RewardTransform[] rewardTransform = [];
    public Node defaultTrans = null!;

    /// <summary>The tiles made so far, of which the first is the template.</summary>
    public List<RewardItemInfoUI> items = [];

    /// <summary>Each flight starts at one of these.</summary>
    public Node[] positions = [];

    public Curve curveMove = Ease.InBack;
    public float timeStep = 0.15f;
    public float timeBuffer = 0.15f;
    public float duration = 0.75f;

    public void Setup() => GameEventLogic.setupRewardTransform = this;

    public Node TargetOf(RewardConfigType type) =>
        Array.Find(rewardTransform, entry => entry.type.Contains(type))?.transform ?? defaultTrans;

    public void ExecuteVisual(IEnumerable<RewardInfoData> rewards)
    {
        foreach (var (index, reward) in rewards.Index())
            Tween.After(timeBuffer + timeStep * (index + 1), () => Fly(reward)).For(this);
    }

    private void Fly(RewardInfoData reward)
    {
        var tile = items.Obtain();
        tile.Node.Position = Rng.Free.Pick(positions).Position;
        tile.Show(reward);
        tile.Node.TweenPosition(TargetOf((RewardConfigType)reward.id).Position, duration)
            .Eased(curveMove)
            .Delayed(timeBuffer)
            .OnComplete(tile.Hide);
    }
}
