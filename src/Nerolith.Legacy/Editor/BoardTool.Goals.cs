namespace Nerolith.Legacy;

// The goals of the record, which stay as they are while a test plays it.
public sealed partial class BoardTool
{
    /// <summary>Adds a goal of the id with nothing to collect yet; an id already listed, or one without a look, is not added.</summary>
    public void AddCondition(int condition)
    {
        var goals = data.condition.conditions;
        if (!Editable() || goals.Exists(goal => goal.id == condition))
            return;
        if (!LegacyConfig.ElementConditionCollection.configs.Exists(config => config.id == condition))
        {
            Log.Warning($"There is no goal {condition} to add.");
            return;
        }
        var config = LegacyConfig.ElementConditionCollection.GetConfigById(condition);
        goals.Add(new() { id = config.id, show = true });
    }

    public void SetCountCondition(ElementConditionData condition, int count)
    {
        if (Editable() && data.condition.conditions.Find(goal => goal.id == condition.id) is { } goal)
            goal.count = count;
    }

    public void RemoveCondition(int condition)
    {
        var goals = data.condition.conditions;
        if (Editable() && goals.FindIndex(goal => goal.id == condition) is >= 0 and var index)
            goals.RemoveAt(index);
    }
}
