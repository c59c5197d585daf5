namespace Nerolith.Legacy;

/// <summary>The goals of a map: bare counters, which elements lower as their goal units are destroyed.</summary>
public sealed class ElementCondition
{
    public List<ElementConditionData> conditions = [];

    private readonly Dictionary<int, ElementConditionData> gameCondition = [];

    /// <summary>The live goals by id.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public Dictionary<int, ElementConditionData> ConditionDic => gameCondition;

    /// <summary>The first goal of each id becomes live; a later one of the same id is reset but not live.</summary>
    public void ValidateCondition()
    {
        gameCondition.Clear();
        foreach (var goal in conditions)
        {
            goal.ValidateCondition();
            gameCondition.TryAdd(goal.id, goal);
        }
    }

    public bool InGoal(int conditionId) => gameCondition.ContainsKey(conditionId);

    /// <summary>One more goal unit collected; a goal never goes below 0.</summary>
    public void ReduceCondition(int id)
    {
        if (gameCondition.TryGetValue(id, out var goal) && goal.countInGame > 0)
            goal.countInGame--;
    }

    /// <summary>Goal units made in play; a new goal is live only, and is not written back with the map.</summary>
    public void AddNewCondition(int id, int value)
    {
        if (gameCondition.TryGetValue(id, out var goal))
            goal.countInGame += value;
        else
            gameCondition[id] = new ElementConditionData
            {
                id = id,
                countInGame = value,
                show = true,
            };
    }
}

/// <summary>One goal: how many of the elements whose goal id it is are to be collected.</summary>
public sealed class ElementConditionData
{
    public int id;
    public bool show;
    public int count;

    /// <summary>What is still to collect; every load sets it back to <see cref="count"/>.</summary>
    public int countInGame;

    public void ValidateCondition() => countInGame = count;
}
