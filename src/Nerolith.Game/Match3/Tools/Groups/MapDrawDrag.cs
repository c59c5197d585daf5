namespace Nerolith.Match3;

/// <summary>
/// A brush that places an element by a drag: a press with one of its templates arms it at the start cell, the drag
/// shows a preview, and the release on a cell places the element or removes those in its way. Every release disarms.
/// </summary>
public abstract class MapDrawDrag : IMapDraw
{
    public GridPosition startPosition { get; private set; }
    public GridPosition endPosition { get; private set; }

    /// <summary>Armed: the press picked one of this brush's templates.</summary>
    public bool containTemplate { get; private set; }

    /// <summary>The element's id, taken when armed.</summary>
    public int id { get; private set; }

    public override void CheckSlot(GridSlot slot, Node template)
    {
        if (!Arm(template))
            return;
        containTemplate = true;
        id = template.Find<GridState>()!.Id;
    }

    public override void OnDown(GridSlot? slot)
    {
        if (slot is not null)
            startPosition = GridIndex.GetPosition(slot.position);
        else
            Disarm();
    }

    public override void OnUpdate(GridSlot? slot)
    {
        if (!containTemplate)
            return;
        if (slot is null)
            HidePreview();
        else
            Preview(startPosition, GridIndex.GetPosition(slot.position));
    }

    public override void OnUp(GridSlot? slot)
    {
        var armed = containTemplate;
        Disarm();
        if (slot is null || !armed)
            return;
        endPosition = GridIndex.GetPosition(slot.position);
        Place(startPosition, endPosition);
    }

    /// <summary>Whether the template is this brush's; it takes the template's settings.</summary>
    protected abstract bool Arm(Node template);

    protected abstract void Place(GridPosition start, GridPosition end);

    protected virtual void Preview(GridPosition start, GridPosition current) =>
        MapToolVisualController.Current?.ShowLine(start, current);

    protected virtual void HidePreview() => MapToolVisualController.Current?.HideLine();

    private void Disarm()
    {
        containTemplate = false;
        HidePreview();
    }
}
