namespace Nerolith.Match3;

// Reading the record back from the board.
public sealed partial class ToolSetElement
{
    /// <summary>The goals that the board's contents can serve, each with the value 0.</summary>
    public readonly List<BoardCondition> conditionInMap = [];

    /// <summary>Replaces the cells, items and layers of the current record by those of the board.</summary>
    public void ValidateData()
    {
        if (!ToolRecord.ReadBack())
            return;
        board = Match3Logic.currentData;
        ValidateConditionInMap();
    }

    public void ValidateConditionInMap()
    {
        ToolRecord.GoalsInMap(conditionInMap);
        this.PostEvent(EventID.TOOL_CHANGE_VALUE);
    }

    public bool CheckConditionInMap(int id) => conditionInMap.Exists(goal => goal.Id == id);
}
