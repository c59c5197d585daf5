using Nerolith.UI;

namespace Nerolith.Match3;

// The goals: those that the board can serve, and those chosen, whose records the current record shares.
public sealed partial class ToolsCreateMap
{
    [NotInspected]
    public readonly List<BoardCondition> conditions = [];

    [NotInspected]
    public readonly List<BoardCondition> conditionInMap = [];

    /// <summary>The goal that the goal button chooses or drops.</summary>
    [Choices(nameof(GoalsInMap))]
    public int goal;

    public IEnumerable<InspectorChoice> GoalsInMap() =>
        conditionInMap.Select(served =>
            ConfigAssetData.Match3GridConditionConfig.GetConditionById(served.Id) is { } config
                ? new InspectorChoice(config.Tooltip, served.Id, config.Sprite)
                : new InspectorChoice($"{served.Id}", served.Id)
        );

    public void ValidateConditionInMap() => ToolRecord.GoalsInMap(conditionInMap);

    public bool CheckConditionInMap(int id) => conditionInMap.Exists(served => served.Id == id);

    [InspectorButton("Choose or drop the goal")]
    public void ToggleGoal() => SelectCondition(new() { Id = goal });

    public bool InCondition(BoardCondition chosen) => conditions.Exists(listed => listed.Id == chosen.Id);

    public BoardCondition? GetCondition(int id) => conditions.Find(listed => listed.Id == id);

    /// <summary>Chooses a goal, or drops it when it is chosen already.</summary>
    public void SelectCondition(BoardCondition chosen)
    {
        if (conditions.FindIndex(listed => listed.Id == chosen.Id) is >= 0 and var index)
            conditions.RemoveAt(index);
        else
            conditions.Add(new() { Id = chosen.Id });
        SetCondition();
    }

    public void RemoveCondition(BoardCondition chosen)
    {
        if (conditions.FindIndex(listed => listed.Id == chosen.Id) is >= 0 and var index)
            conditions.RemoveAt(index);
        SetCondition();
    }

    /// <summary>Appends nothing: a goal not chosen keeps no target.</summary>
    public void SetCondition(int id, int value)
    {
        foreach (var listed in conditions)
            if (listed.Id == id)
                listed.Value = value;
    }

    /// <summary>The record takes the chosen goals themselves, so that the inspector's edits of a target show in it.</summary>
    public void SetCondition() => Match3Logic.currentData.condition = [.. conditions];

    /// <summary>Chooses the goals of a record that has just become the current one.</summary>
    private void BindConditions(BoardData level)
    {
        conditions.Clear();
        conditions.AddRange(level.condition);
    }
}
