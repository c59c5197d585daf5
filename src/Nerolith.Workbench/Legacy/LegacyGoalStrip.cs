using Nerolith.Legacy;

namespace Nerolith.Workbench.Legacy;

/// <summary>
/// The map's goals along the top of the screen: each goal's icon with what is left of it and its target. While a test
/// plays the live counters count down; a number is written only when it changes.
/// </summary>
internal sealed class LegacyGoalStrip : Component
{
    public BoardTool? tool;
    public RowList? rows;

    private readonly List<(int id, int left, int count)> shown = [];

    protected override void OnFrame()
    {
        if (tool?.board is not { } board || rows is null)
            return;
        var goals = board.data.condition.conditions;
        if (!Changed(board, goals))
            return;
        rows.Show<LineLayout>(shown.Count, Fill);
    }

    private bool Changed(BoardManager board, List<ElementConditionData> goals)
    {
        var changed = goals.Count != shown.Count;
        if (changed)
            shown.Clear();
        for (var i = 0; i < goals.Count; i++)
        {
            var goal = goals[i];
            var left =
                tool!.isStarting && board.data.condition.ConditionDic.TryGetValue(goal.id, out var live)
                    ? live.countInGame
                    : goal.count;
            var now = (goal.id, left, goal.count);
            if (changed)
                shown.Add(now);
            else if (shown[i] != now)
                (shown[i], changed) = (now, true);
        }
        return changed;
    }

    private void Fill(LineLayout row, int index)
    {
        var (id, left, count) = shown[index];
        var config = LegacyConfig.ElementConditionCollection.configs.Find(entry => entry.id == id);
        row.Node.FindInChildren<Image>()!.Sprite = config?.icon;
        row.Node.FindInChildren<Label>()!.Text = $"{left}/{count}";
    }
}
