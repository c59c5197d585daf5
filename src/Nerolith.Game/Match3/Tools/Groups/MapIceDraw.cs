namespace Nerolith.Match3;

/// <summary>
/// Places a run of ice by a press: from the pressed cell in the template's direction, over every open cell up to the
/// first that is not. A press on a run removes it. Either way the run's cells are made anew, as plain open cells.
/// </summary>
public sealed class MapIceDraw : IMapDraw
{
    public Node[] templates = [];

    /// <summary>The cell that each cell of a placed or removed run becomes.</summary>
    public Node availableState = null!;

    /// <summary>The direction of the last template used.</summary>
    public GridPosition dir { get; private set; } = GridPosition.Right;

    public override void CheckSlot(GridSlot slot, Node template)
    {
        if (!templates.Holds(template))
            return;
        Log.Info("Check Slot");
        var ice = template.Find<ElementIce>()!;
        dir = GridPosition.Towards(ice.direction);
        var start = GridIndex.GetPosition(slot.position);
        GroupLineElementDraw.CheckSlot(
            ice.Id,
            start,
            dir,
            cell => BrushTemplates.ReplaceCell(Match3Logic.GetSlot(cell), availableState),
            out _
        );
    }
}
