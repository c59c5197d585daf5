namespace Nerolith.Match3;

/// <summary>How many cells a run brush adds after its start cell, for each of its templates.</summary>
public sealed class DirDataByCount
{
    public int count;
    public Node[] templates = [];
}

/// <summary>
/// Places a run of a fixed length, such as a drill, from the start cell in the direction of the drag, whatever its
/// length. A run that would leave the board or meet another element removes those it meets instead.
/// </summary>
public sealed class MapDrawDirState : MapDrawDrag, IBrushValue
{
    /// <summary>Below every priority that a level may have, so that the first run of an id acts first.</summary>
    private const int LowestPriority = -100;

    public DirDataByCount[] dataConfig = [];

    public int count { get; private set; }

    public int currentValue { get; private set; }

    public bool Owns(Node template) => ContainTemplate(template) is not null;

    public void OnChangeValue(int value)
    {
        if (value > 0)
            currentValue = value;
    }

    protected override bool Arm(Node template)
    {
        if (ContainTemplate(template) is not { } entry)
            return false;
        count = entry.count;
        return true;
    }

    protected override void Place(GridPosition start, GridPosition end)
    {
        var delta = end - start;
        if (end == start || (delta.RowIndex != 0 && delta.ColumnIndex != 0))
            return;
        var dir = delta.GetNormalize();
        var run = Enumerable.Range(0, count + 1).Select(k => start + dir * k).ToList();
        GroupRecords.Change(
            other: false,
            level =>
            {
                if (CanCreate(run))
                    GroupRecords.TakeTouching(level, [.. run.Where(GroupRecords.OnBoard)], other: false);
                else
                    level.groupElementDatas = [.. level.groupElementDatas, NewRecord(level, run)];
            }
        );
    }

    private static bool CanCreate(List<GridPosition> run) =>
        !run.All(GroupRecords.OnBoard) || GroupRecords.Touches(Match3Logic.currentData.groupElementDatas, run);

    private GroupElementData NewRecord(BoardData level, List<GridPosition> run) =>
        new()
        {
            id = id,
            positions = run,
            groupValue = currentValue,
            priority =
                1
                + level
                    .groupElementDatas.Where(group => group.id == id)
                    .Select(group => group.priority)
                    .Append(LowestPriority)
                    .Max(),
        };

    private DirDataByCount? ContainTemplate(Node template) =>
        Array.Find(dataConfig, entry => entry.templates.Holds(template));
}
