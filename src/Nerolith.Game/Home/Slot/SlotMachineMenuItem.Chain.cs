/*
 * Grants the achievements that the saved count has reached, then plays the matching fills of the
 * progress bar. ValidateQuestFromGamePlay does all the granting and record keeping in one call and
 * leaves a queue of AchievementVisualUpdate steps. OnFixedStep plays that queue one step at a
 * time, and EndStep moves on to the next, so dropping the queue midway costs animation and no
 * rewards. oldConditionCount carries the bar's start from one call to the next; LoadAchievement
 * sets it when the page opens.
 */
using Nerolith.GameEvent;

namespace Nerolith.UISystem;

// The chain moves on when the first fish of a spin lands: each achievement reached is granted at once, and the bar
// then fills step by step, each full step showing its rewards.
public sealed partial class SlotMachineMenuItem
{
    private const float DurationVisual = 0.25f;
    private const float DurationAnimReward = 0.1f;

    private readonly List<AchievementVisualUpdate> dataAchievementVisual = [];
    private int indexVisual;
    private bool startUpdateVisual;
    private float timerVisual;
    private float timePlayAnim;
    private bool playAnim;

    /// <summary>The count that the bar showed before the last move of the chain.</summary>
    private int oldConditionCount;

    private void ValidateQuestFromGamePlay()
    {
        // Steps left from an earlier call can be dropped: their rewards were granted when they
        // were queued, and oldConditionCount already holds the count they led to.
        dataAchievementVisual.Clear();
        startUpdateVisual = false;
        if (SlotMachineLogic.GetQuestById(Record.IdAchievement) is not { } quest)
            return;
        // Finish leaves the count at the target, so without this check a later call would grant
        // the last achievement again.
        if (SlotMachineLogic.IsLastQuest(quest.Id) && Record.Finished)
        {
            Log.Info("Return");
            return;
        }
        var (start, count, rewards) = (oldConditionCount, Record.ConditionCount, new OrderedDictionary<int, int>());
        // Each pass spends one target and carries the rest over: with the bar at 4, a count of 25
        // and targets of 10 and 12, it queues 4 to 10 and 0 to 12 and goes on with 3. The last row
        // has no next, so its target is settled after the loop.
        while (count >= quest.CountCondition && SlotMachineLogic.GetNextQuest(quest.Id) is { } next)
        {
            Queue(start, quest.CountCondition, quest, next);
            AddRewards(rewards, quest);
            (count, start, quest) = (count - quest.CountCondition, 0, next);
        }
        var finished = count >= quest.CountCondition;
        if (finished)
            AddRewards(rewards, quest);
        GameEventLogic.ExecuteRewardByList(
            rewards.Select(pair => new RewardInfoData { id = pair.Key, value = pair.Value })
        );
        this.PostEvent(EventID.UPDATE_UI_CURRENCY);
        if (finished)
            Finish(start, quest);
        else
            Advance(start, count, quest);
        oldConditionCount = count;
        if (dataAchievementVisual.Count > 0)
            (indexVisual, timePlayAnim, timerVisual, startUpdateVisual) = (0, 0, 0, true);
    }

    /// <summary>
    /// The count is below the target here, so this step shows no rewards; after an exact hit it
    /// runs from 0 to 0, which empties the bar.
    /// </summary>
    private void Advance(int start, int count, SlotMachineAchievementData quest)
    {
        Record.IdAchievement = quest.Id;
        Record.ConditionCount = count;
        Queue(start, count, quest, quest);
    }

    /// <summary>
    /// Any surplus over the last target is dropped. The machine counts as finished at once, while
    /// the notice waits for EndStep to end the queued step.
    /// </summary>
    private void Finish(int start, SlotMachineAchievementData quest)
    {
        Log.Info("Finish All");
        SlotMachineLogic.FinishAll = true;
        Queue(start, quest.CountCondition, quest, quest, finishAll: true);
        Record.ConditionCount = quest.CountCondition;
        Record.IdAchievement = quest.Id;
        Record.Finished = true;
    }

    private void Queue(
        int start,
        int end,
        SlotMachineAchievementData quest,
        SlotMachineAchievementData next,
        bool finishAll = false
    ) => dataAchievementVisual.Add(new(start, end, quest.CountCondition, quest.Id, next.Id, finishAll));

    private static void AddRewards(OrderedDictionary<int, int> rewards, SlotMachineAchievementData quest)
    {
        foreach (var reward in quest.Rewards)
            rewards[reward.id] = rewards.GetValueOrDefault(reward.id) + reward.value;
    }

    protected override void OnFixedStep()
    {
        if (!startUpdateVisual || indexVisual >= dataAchievementVisual.Count)
            return;
        var step = dataAchievementVisual[indexVisual];
        var share = (timerVisual += Time.FixedStep) / DurationVisual;
        ShowProgress(step.StartValue + Math.Clamp(share, 0, 1) * (step.EndValue - step.StartValue), step.MaxValue);
        if (share < 1)
        {
            (timePlayAnim, playAnim) = (0, false);
            return;
        }
        // A step that stops short of its target has no rewards to show; playAnim keeps a full one
        // from showing them again during the hold of DurationAnimReward.
        if (step.EndValue == step.MaxValue && !playAnim)
        {
            playAnim = true;
            var rewards = SlotMachineLogic.GetQuestById(step.CurrentQuestId)!.Rewards;
            rewardCollectVisual.Show(rewards, rewardPreview.Node.Position);
        }
        if ((timePlayAnim += Time.FixedStep) > DurationAnimReward)
            EndStep(step);
    }

    private void EndStep(AchievementVisualUpdate step)
    {
        (timerVisual, timePlayAnim, playAnim) = (0, 0, false);
        indexVisual++;
        SetRewardPreview(SlotMachineLogic.GetQuestById(step.NextQuestId)!);
        if (!step.FinishAll)
            return;
        ShowFinished();
        AudioManager.PlayEffect(finishAllClip);
    }

    /// <summary>One fill of the bar, from one count to another, of the achievement whose target is full.</summary>
    private sealed record AchievementVisualUpdate(
        int StartValue,
        int EndValue,
        int MaxValue,
        int CurrentQuestId,
        int NextQuestId,
        bool FinishAll
    );
}
