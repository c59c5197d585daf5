using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.GameEvent;

// Granting rewards. The buffer only drives the reward popup: what it holds has been granted and saved already.
public static partial class GameEventLogic
{
    private static readonly OrderedDictionary<int, int> rewardBuffer = [];

    /// <summary>The targets of flying rewards on the page in view.</summary>
    public static SetupRewardTransform? setupRewardTransform { get; set; }

    /// <summary>How many kinds of reward wait to be shown.</summary>
    public static int CountReward => rewardBuffer.Values.Count(amount => amount > 0);

    /// <summary>The rewards that wait to be shown, in the order in which each kind was first granted.</summary>
    public static List<RewardInfoData> GetRewardData =>
        [
            .. rewardBuffer
                .Where(entry => entry.Value > 0)
                .Select(entry => new RewardInfoData { id = entry.Key, value = entry.Value }),
        ];

    /// <summary>Tokens, which the slot machine pays out itself, and unknown ids give a kind that grants nothing.</summary>
    public static RewardLogic GetRewardById(int id) =>
        (RewardConfigType)id switch
        {
            RewardConfigType.Rocket or RewardConfigType.TNT or RewardConfigType.LightBall => new SpecialResourceLogic(
                id
            ),
            RewardConfigType.BakingTool => new BoosterResourceLogic(id, BoosterType.BakingTool),
            RewardConfigType.Canon => new BoosterResourceLogic(id, BoosterType.Canon),
            RewardConfigType.Roller => new BoosterResourceLogic(id, BoosterType.Roller),
            RewardConfigType.JesterHat => new BoosterResourceLogic(id, BoosterType.JesterHat),
            RewardConfigType.Gold => new GoldResourceLogic(),
            RewardConfigType.UnLimitedRocket => new TimedResourceLogic(id, Timers.AddUnLimitedRocket),
            RewardConfigType.UnLimitedLightBall => new TimedResourceLogic(id, Timers.AddUnLimitedLightBall),
            RewardConfigType.UnLimitedTNT => new TimedResourceLogic(id, Timers.AddUnLimitedTNT),
            RewardConfigType.UnLimitedLives => new TimedResourceLogic(
                id,
                Timers.AddUnLimitedAlive,
                showsInCounters: true
            ),
            RewardConfigType.X2ConditionValue => new TimedResourceLogic(
                id,
                Timers.AddUnLimitedX2ValueCondition,
                showsInCounters: true
            ),
            _ => new RewardLogic(),
        };

    private static GameTimerData Timers => DataManager.GameTimerData;

    /// <summary>Grants rewards that their giver shows itself.</summary>
    public static void ExecuteRewardByList(params IEnumerable<RewardInfoData> rewards)
    {
        foreach (var reward in rewards)
            GetRewardById(reward.id).AddValue(reward.value);
    }

    /// <summary>Grants the timed rewards that waited for a right clock, which has just come: each starts whole now.</summary>
    public static void GrantWaitingRewards() => ExecuteRewardByList(DataManager.WaitingRewardData.TakeAll());

    /// <summary>
    /// Grants rewards, and remembers them for the reward popup. The counters show the new balance at once, as for any
    /// other payment: the popup and the flight that follow it only show what was paid.
    /// </summary>
    public static void AddRewardToBuffer(params IEnumerable<RewardInfoData> rewards)
    {
        foreach (var reward in rewards)
        {
            rewardBuffer[reward.id] = rewardBuffer.GetValueOrDefault(reward.id) + reward.value;
            ExecuteRewardByList(reward);
        }
        EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY);
    }

    public static void ResetRewardTransform() => setupRewardTransform = null;

    public static Node? GetTransformTarget(RewardConfigType type) => setupRewardTransform?.TargetOf(type);

    /// <summary>Marks all as shown. Each kind keeps its place in the order.</summary>
    public static void ClearBuffer()
    {
        for (var i = 0; i < rewardBuffer.Count; i++)
            rewardBuffer.SetAt(i, 0);
    }
}
