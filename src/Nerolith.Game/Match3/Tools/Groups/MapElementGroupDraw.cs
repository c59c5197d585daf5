namespace Nerolith.Match3;

/// <summary>
/// Places a square element whose top-left cell is the pressed one, where the whole square is free, or removes the
/// element that covers the pressed cell.
/// </summary>
public class MapElementGroupDraw : IMapDraw
{
    public Node[] templates = [];

    /// <summary>Follows the pointer in the inspector's editor while one of the templates is picked.</summary>
    public Node? visual;

    public bool hasTemplate { get; private set; }

    protected virtual GridPosition[] Steps => GroupElementDraw.Square2;

    public override void OnSelectTemplate(Node? template)
    {
        hasTemplate = template is not null && templates.Holds(template);
        visual?.SetActive(hasTemplate);
    }

    public override void UpdatePosition(Vector3 position, bool onBoard)
    {
        if (visual is null || (onBoard && !hasTemplate))
            return;
        visual.Position = position;
        visual.SetActive(onBoard);
    }

    public override void CheckSlot(GridSlot slot, Node template)
    {
        if (!templates.Holds(template))
            return;
        Log.Info("Check Slot");
        var footprint = GroupElementDraw.GetPositions(GridIndex.GetPosition(slot.position), Steps);
        var cells = GroupElementDraw.CheckSlot(template.Find<GridState>()!.Id, footprint, Steps.Length, out var added);
        // The element's own states were placed on its cells; a removed one's are gone with it.
        if (added)
            foreach (var cell in cells)
                Match3Logic.GetSlot(cell).DiscardItem();
    }
}

/// <summary>The same with a square of three cells a side.</summary>
public sealed class MapDrawGroup3x3State : MapElementGroupDraw
{
    protected override GridPosition[] Steps => GroupElementDraw.Square3;
}
