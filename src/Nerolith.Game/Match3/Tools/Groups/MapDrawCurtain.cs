namespace Nerolith.Match3;

/// <summary>
/// Lays a curtain over the rectangle dragged towards the lower right, two rows at least, with the typed count. A
/// press and release on a curtain takes it away.
/// </summary>
public sealed class MapDrawCurtain : MapDrawDrag, IBrushValue
{
    private const int FewestRows = 2;

    public Node[] templates = [];

    public int currentValue { get; private set; }

    public bool Owns(Node template) => templates.Holds(template);

    public void OnChangeValue(int value)
    {
        if (value > 0)
            currentValue = value;
    }

    protected override bool Arm(Node template) => templates.Holds(template);

    protected override void Place(GridPosition start, GridPosition end) =>
        GroupElementDrawWithRange.CheckSlotWithPosition(id, start, end, other: true, currentValue, FewestRows);

    protected override void Preview(GridPosition start, GridPosition current) =>
        MapToolVisualController.Current?.ShowRange(start, current);

    protected override void HidePreview() => MapToolVisualController.Current?.HideRange();
}
