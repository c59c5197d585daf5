using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

// The flight of the collected count to the entry, then the bar filling through each quest passed, whose rewards pop
// out and, once the bar is done, fly to their counters.
public abstract partial class QuestEventController<TRecord, TRow>
{
    private const float PopSeconds = 1.2f;

    public UIConditionCollectedBook conditionCollectedUI = null!;
    public Node startConditionCollected = null!;
    public Node endConditionCollected = null!;
    public float durationMoveVisual = 1;
    public Curve curveMoveVisual = Ease.InOutSine;
    public ClipPlayer rewardAnimation = null!;
    public string animCollectReward = "CollectReward";
    public string animShowReward = "ShowReward";
    public CollectRewardVisual rewardCollectVisual = null!;

    /// <summary>Seconds to fill one step, and to hold after it.</summary>
    public float durationVisual = 0.5f;
    public float durationAnimReward = 0.5f;

    private List<QuestVisualUpdate> dataQuestVisual = [];
    private List<RewardInfoData> earned = [];
    private int indexVisual;
    private bool startUpdateVisual;
    private float timerVisual;
    private float timePlayAnim;
    private bool playAnim;

    // The first fill of a count that is still on its way, and the home screen whose queue carries it: until it lands,
    // an entry shown again keeps the bar where that fill starts.
    private QuestVisualUpdate? awaited;
    private HomeController? awaitedHome;

    /// <summary>The turn of the home queue that shows what a validation collected.</summary>
    protected void PlayCollected(ActionWaitBookCollect action, QuestCollected collected)
    {
        var (gained, bonus, doubled) = (collected.gained, collected.bonus, collected.doubled);
        var (start, end) = (startConditionCollected.Position, endConditionCollected.Position);
        var counter = conditionCollectedUI.Node;
        (counter.Position, counter.LocalScale) = (start, Vector3.One);
        counter.SetActive(true);
        if (doubled)
            conditionCollectedUI.ShowAddValueX2(gained, bonus);
        else
            conditionCollectedUI.ShowValue(gained);
        counter
            .DoParabolMoveInvert(start, end, durationMoveVisual)
            .Eased(curveMoveVisual)
            .Delayed(doubled ? 1.5f : 1)
            .OnStart(() =>
            {
                BlackEffectFocus.Hide();
                conditionCollectedUI.StartMove(start, end, durationMoveVisual, curveMoveVisual);
            })
            .OnComplete(() => Arrive(action, collected))
            .For(this);
    }

    private void Arrive(ActionWaitBookCollect action, QuestCollected collected)
    {
        awaited = null;
        (dataQuestVisual, earned) = (collected.steps, collected.earned);
        if (dataQuestVisual.Count > 0)
            (indexVisual, timerVisual, timePlayAnim, playAnim, startUpdateVisual) = (0, 0, 0, false, true);
        conditionCollectedUI.FinishMove();
        conditionCollectedUI.SetActive(false);
        Tween.After(0.5f, () => action.finish = true).For(this);
    }

    protected override void OnFixedStep()
    {
        if (!startUpdateVisual || indexVisual >= dataQuestVisual.Count)
            return;
        var step = dataQuestVisual[indexVisual];
        var t = Math.Clamp((timerVisual += Time.Delta) / durationVisual, 0, 1);
        progress.ShowValue(step.startValue + t * (step.endValue - step.startValue), step.maxValue);
        if (t < 1)
        {
            (timePlayAnim, playAnim) = (0, false);
            return;
        }
        if (!playAnim)
            ReachEnd(step);
        if ((timePlayAnim += Time.Delta) > durationAnimReward)
            NextStep(step);
    }

    private void ReachEnd(QuestVisualUpdate step)
    {
        playAnim = true;
        if (SetsGoalIcon && Chain.ById(step.nextQuestId) is { } next)
            progress.ShowIcon(next.ConditionId);
        if (!step.PassesQuest || Chain.ById(step.currentQuestId) is not { } passed)
            return;
        rewardAnimation.Play(animCollectReward);
        rewardCollectVisual.Show(passed.Rewards, rewardCollectVisual.Node.Position);
    }

    private void NextStep(QuestVisualUpdate step)
    {
        (indexVisual, timerVisual, timePlayAnim, playAnim) = (indexVisual + 1, 0, 0, false);
        if (step.PassesQuest)
            rewardAnimation.Play(animShowReward);
        if (Chain.ById(step.nextQuestId) is { } next)
            QuestScreens.SetRewardPreview(next, rewardUI);
        if (indexVisual == dataQuestVisual.Count)
            SendEarnedHome();
    }

    /// <summary>Rewards were granted with the validation; this only flies them, once they have popped out.</summary>
    private void SendEarnedHome()
    {
        var (rewards, from) = (earned, rewardUI.Node.Position);
        earned = [];
        Tween
            .After(
                PopSeconds,
                () =>
                {
                    foreach (var reward in rewards)
                        EventDispatcher.PostEvent(EventID.UPDATE_HOME_REWARD, reward, from);
                }
            )
            .For(this);
    }

    /// <summary>Remembers where the bar starts for a count that is queued to fly in, unless one is waiting already.</summary>
    private void Await(List<QuestVisualUpdate> steps)
    {
        if (awaited is null || awaitedHome != HomeController.Current)
            (awaited, awaitedHome) = (steps.FirstOrDefault(), HomeController.Current);
    }

    /// <summary>Shows the bar as it was before the counts still in flight, which only their landing fills.</summary>
    private void ShowAwaited()
    {
        if (awaited is not { } step || awaitedHome != HomeController.Current || awaitedHome is null)
            return;
        if (Chain.ById(step.currentQuestId) is { } quest)
        {
            progress.Show(quest, step.startValue, SetsGoalIcon);
            QuestScreens.SetRewardPreview(quest, rewardUI);
        }
    }

    private void StopVisual() => (dataQuestVisual, startUpdateVisual) = ([], false);
}
