using Nerolith.Data;
using Nerolith.Match3;

namespace Nerolith.GameEvent;

// Taking the counts that levels left, walking the chain with them, and paying the quests that they reached.
public abstract partial class QuestEventController<TRecord, TRow>
{
    /// <summary>Whether progress waits while the event is over; the counts then stay for another event.</summary>
    protected virtual bool TakesNothingWhenOver => true;

    /// <summary>Every quest that the counts reach is paid at once, in one grant; the surplus goes to the next.</summary>
    public void ValidateQuestFromGamePlay(TRow quest)
    {
        // Without a right reading nothing tells whether the event still runs; the counts wait in the table.
        if (!GameEventTimer.Inited)
            return;
        if (TakesNothingWhenOver && IsOver)
        {
            timerUI.Finish();
            return;
        }
        StopVisual();
        // A finished chain has nothing left to count towards.
        if (gameData.isFinish)
            return;
        var steps = new List<QuestVisualUpdate>();
        var (count, gained) = (gameData.conditionCount, TakeCleared(gameData.conditionId));
        var doubled = DataManager.GameTimerData.UnLimitedX2ValueCondition(Now);
        var bonus = doubled ? gained : 0;
        var total = count + gained + bonus;
        var rewards = new OrderedDictionary<int, int>();
        while (total >= quest.CountCondition && !gameData.isFinish)
        {
            var next = Chain.Next(quest.Id);
            steps.Add(new(count, quest.CountCondition, quest.CountCondition, quest.Id, (next ?? quest).Id));
            foreach (var reward in quest.Rewards)
                rewards[reward.id] = rewards.GetValueOrDefault(reward.id) + reward.value;
            if (next is null)
                gameData.isFinish = true;
            else
            {
                Log.Info("Pass Next Quest");
                (total, count, quest) = (total - quest.CountCondition, 0, next);
            }
        }
        var earned = Grant(rewards);
        (gameData.idQuest, gameData.conditionCount, gameData.conditionId) = (quest.Id, total, quest.ConditionId);
        if (!gameData.isFinish)
            steps.Add(new(count, total, quest.CountCondition, quest.Id, quest.Id));
        Store.SaveData();
        if (gained <= 0)
            return;
        Await(steps);
        OnCollected(new(gained, bonus, doubled, steps, earned));
    }

    /// <summary>Queues the flight of the collected count and the fill of the bar.</summary>
    protected abstract void OnCollected(QuestCollected collected);

    protected virtual void AfterGrant() { }

    private static int TakeCleared(int conditionId)
    {
        var cleared = Match3Logic.elementExecuted;
        if (!cleared.TryGetValue(conditionId, out var gained))
            return 0;
        cleared[conditionId] = 0;
        return gained;
    }

    private List<RewardInfoData> Grant(OrderedDictionary<int, int> rewards)
    {
        List<RewardInfoData> earned =
        [
            .. rewards.Select(pair => new RewardInfoData { id = pair.Key, value = pair.Value }),
        ];
        GameEventLogic.ExecuteRewardByList(earned);
        AfterGrant();
        return earned;
    }
}
