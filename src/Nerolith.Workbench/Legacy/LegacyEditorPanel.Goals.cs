/*
 * Edits the map's goal list through the board tool: the chosen id and count are only drafts here,
 * and reach the map when the add button is pressed.
 */
using Nerolith.Legacy;
using Nerolith.UI;

namespace Nerolith.Workbench.Legacy;

// The goals of the map.
internal sealed partial class LegacyEditorPanel
{
    [Choices(nameof(Goals))]
    public int goal { get; set; }

    public int goalCount { get; set; } = 10;

    [Inspect("Goals")]
    public List<ElementConditionData> goals => tool.data.condition.conditions;

    [InspectorButton("Add the goal")]
    public void AddGoal()
    {
        tool.AddCondition(goal);
        // The count needs this second call under the same id, as AddCondition is given the id
        // alone.
        tool.SetCountCondition(new() { id = goal }, goalCount);
    }

    [InspectorButton("Remove the goal")]
    public void RemoveGoal() => tool.RemoveCondition(goal);

    public IEnumerable<InspectorChoice> Goals() =>
        LegacyConfig.ElementConditionCollection.configs.Select(row => new InspectorChoice(
            row.nameItem,
            row.id,
            row.icon
        ));
}
