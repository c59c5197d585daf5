/*
 * Keeps two lists of goals in step with the editor through events: handlers first let the editor
 * update where needed, then redraw a whole list from its current data.
 */
using Nerolith.UI;

namespace Nerolith.Match3;

// The goals: those that the board can serve, and those chosen with their targets.
public sealed partial class ToolGenerateMapPopup
{
    public RowList goalsInMap = null!;
    public RowList goalsChosen = null!;

    private void ListenForGoals()
    {
        this.RegisterListener(EventID.TOOL_CHANGE_VALUE, ShowGoalsInMap);
        this.RegisterListener(
            EventID.TOOL_SELECT_CONDITION,
            (_, id) =>
            {
                // The event must carry a boxed int; null or another type throws here.
                tools.SelectCondition((int)id!);
                ShowChosenGoals();
            }
        );
        this.RegisterListener(EventID.TOOL_REMOVE_CONDITION, ShowChosenGoals);
        this.RegisterListener(
            EventID.TOOL_RELOAD_CONDITION,
            () =>
            {
                tools.ValidateConditionInMap();
                ShowChosenGoals();
            }
        );
    }

    private void ShowGoalsInMap()
    {
        // With no current editor, the list shows zero rows.
        var goals = ToolSetElement.Current?.conditionInMap ?? [];
        goalsInMap.Show<ItemConditionTool>(goals.Count, (row, i) => row.Show(goals[i]));
    }

    private void ShowChosenGoals()
    {
        // Read afresh at each call, since a load or a new board replaces the record.
        var goals = Level.condition;
        goalsChosen.Show<ItemConditionToolSelect>(goals.Length, (row, i) => row.Show(goals[i]));
    }
}
