namespace Nerolith.Match3;

// Counting towards the level's goals.
public static partial class Match3Logic
{
    /// <summary>What has been collected: one counter for each goal of <see cref="currentData"/>, in its order.</summary>
    public static BoardCondition[] condition = [];

    private static bool GoalsEndTheLevel => currentData.conditionMode is ConditionMode.Limit;

    private static int GoalCount => Math.Min(condition.Length, currentData.condition.Length);

    public static void ResetConditions() =>
        condition = Array.ConvertAll(currentData.condition, goal => new BoardCondition { Id = goal.Id });

    /// <summary>Counts towards a goal. An id that is no goal counts nothing, but the goals are tested all the same.</summary>
    public static void AddCondition(int id, int value)
    {
        if (GoalCount == 0)
            return;
        if (IndexOfGoal(id) is >= 0 and var goal)
            condition[goal].Value += value;
        EventDispatcher.PostEvent(EventID.UPDATE_CONDITION);
        if (!PassAllConditionMap())
            return;
        finishMap = true;
        EventDispatcher.PostEvent(EventID.FINISH_MAP);
        GameFinishCondition.Finish();
    }

    /// <summary>How much has been counted towards a goal; 0 if the level has no such goal.</summary>
    public static int Collected(int id) => IndexOfGoal(id) is >= 0 and var goal ? condition[goal].Value : 0;

    /// <summary>Every goal is met, on a level that ends by its goals.</summary>
    public static bool PassAllConditionMap()
    {
        for (var goal = 0; goal < GoalCount; goal++)
            if (!IsMet(goal))
                return false;
        return GoalsEndTheLevel;
    }

    /// <summary>The goal is met, or the level has no such goal.</summary>
    public static bool PassCondition(int id) => IndexOfGoal(id) is var goal && (goal < 0 || IsMet(goal));

    /// <summary>The level has this goal and still wants more of it; where goals only count, it always does.</summary>
    public static bool IsOpenGoal(int id) => IndexOfGoal(id) is >= 0 and var goal && !(GoalsEndTheLevel && IsMet(goal));

    /// <summary>The ids of the open goals.</summary>
    public static List<int> GetConditions() => [.. condition.Select(goal => goal.Id).Where(IsOpenGoal)];

    private static bool IsMet(int goal) => condition[goal].Value >= currentData.condition[goal].Value;

    private static int IndexOfGoal(int id)
    {
        for (var goal = 0; goal < GoalCount; goal++)
            if (condition[goal].Id == id)
                return goal;
        return -1;
    }
}
