namespace Nerolith.Match3;

/// <summary>Places a shelf over the rectangle dragged towards the lower right.</summary>
public sealed class MapDrawShelf : MapDrawDrag
{
    public Node[] templates = [];

    protected override bool Arm(Node template) => templates.Holds(template);

    protected override void Place(GridPosition start, GridPosition end)
    {
        if (end != start)
            GroupElementDrawWithRange.CheckSlotWithPosition(id, start, end, other: false);
    }
}
