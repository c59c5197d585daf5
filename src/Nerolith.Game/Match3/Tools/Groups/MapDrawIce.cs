namespace Nerolith.Match3;

/// <summary>
/// Places a run of ice by a drag along its template's direction, from the start cell to the end cell. A press and
/// release on one cell, or a drag across the direction, removes the run under the start cell; a drag against the
/// direction changes nothing.
/// </summary>
public sealed class MapDrawIce : MapDrawDrag
{
    public Node[] templates = [];

    public GridPosition dir { get; private set; } = GridPosition.Right;

    protected override bool Arm(Node template)
    {
        if (!templates.Holds(template))
            return false;
        dir = GridPosition.Towards(template.Find<ElementIce>()!.direction);
        return true;
    }

    protected override void Preview(GridPosition start, GridPosition current) =>
        base.Preview(start, OnAxis(start, current));

    protected override void Place(GridPosition start, GridPosition end)
    {
        var delta = end - start;
        var along = dir.RowIndex != 0 ? delta.RowIndex * dir.RowIndex : delta.ColumnIndex * dir.ColumnIndex;
        if (along < 0)
            return;
        var run = Enumerable.Range(0, along + 1).Select(step => start + dir * step).ToList();
        if (along == 0 || GroupRecords.Touches(Match3Logic.currentData.groupElementDatas, run))
        {
            Log.Info("Has Data , Remove Data");
            GroupRecords.RemoveTouching(along == 0 ? [start] : run, other: false);
            return;
        }
        GroupRecords.Add(new GroupElementData { id = id, positions = run }, other: false);
    }

    /// <summary>The cell on the run's line nearest to the pointer's.</summary>
    private GridPosition OnAxis(GridPosition start, GridPosition current) =>
        dir.RowIndex == 0
            ? current with
            {
                RowIndex = start.RowIndex,
            }
            : current with
            {
                ColumnIndex = start.ColumnIndex,
            };
}
