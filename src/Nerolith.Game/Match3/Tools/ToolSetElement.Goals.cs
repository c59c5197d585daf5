namespace Nerolith.Match3;

// The goals chosen for the level, whose records the current record shares.
public sealed partial class ToolSetElement
{
    public readonly List<BoardCondition> conditions = [];

    public void SelectCondition(int id)
    {
        if (!conditions.Exists(goal => goal.Id == id))
            conditions.Add(new() { Id = id });
        SetCondition();
    }

    /// <summary>A goal not yet chosen is added here, and reaches the record at the next select or remove.</summary>
    public void ChangeValueCondition(int id, int value)
    {
        var found = false;
        foreach (var goal in conditions)
            if (goal.Id == id)
                (goal.Value, found) = (value, true);
        if (!found)
            conditions.Add(new() { Id = id, Value = value });
    }

    public void RemoveCondition(int id)
    {
        if (conditions.FindIndex(goal => goal.Id == id) is not (>= 0 and var index))
            return;
        conditions.RemoveAt(index);
        SetCondition();
        this.PostEvent(EventID.TOOL_REMOVE_CONDITION);
    }

    /// <summary>The record takes the chosen goals themselves, so that a later change of a target shows in it at once.</summary>
    public void SetCondition()
    {
        Match3Logic.currentData.condition = [.. conditions];
        board = Match3Logic.currentData;
    }

    /// <summary>Chooses the goals of a record that has just become the current one.</summary>
    public void BindConditions(BoardData level)
    {
        conditions.Clear();
        conditions.AddRange(level.condition);
        board = level;
    }
}
