namespace Nerolith.Match3;

/// <summary>Draws an outline round any set of cells, in place of the last one.</summary>
public sealed class HighLightVisualFindSwap : OutlineDrawer
{
    private readonly HashSet<GridSlot> slotsDetected = [];

    public void HighLight(IEnumerable<GridSlot> slots)
    {
        slotsDetected.Clear();
        slotsDetected.UnionWith(slots);
        GenerateBorder();
    }

    protected override bool Belongs(GridSlot slot) => slotsDetected.Contains(slot);
}
