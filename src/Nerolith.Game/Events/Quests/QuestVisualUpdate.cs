namespace Nerolith.GameEvent;

/// <summary>One fill of the bar: from a count to a count, against a quest's target.</summary>
public sealed record QuestVisualUpdate(int startValue, int endValue, int maxValue, int currentQuestId, int nextQuestId)
{
    public bool PassesQuest => endValue == maxValue;
}

/// <summary>What one validation collected, and the fills and rewards that show it.</summary>
public sealed record QuestCollected(
    int gained,
    int bonus,
    bool doubled,
    List<QuestVisualUpdate> steps,
    List<RewardInfoData> earned
);
