namespace Nerolith.Match3;

/// <summary>Replaces the pressed cell by a new one, such as a hole, emptied of all that it held.</summary>
public sealed class MapDrawSlot : IMapDraw
{
    public Node[] templates = [];

    public override void CheckSlot(GridSlot slot, Node template)
    {
        if (!templates.Holds(template))
            return;
        var cell = slot.position;
        MapRemoveItemDraw.RemoveElements(cell);
        // Under a curtain the item stays when the curtain goes, so the cell gives it back itself.
        BrushTemplates.ReplaceCell(Match3Logic.GetSlotByIndex(cell), template);
        ValidateSpawn(cell);
        BrushTemplates.RedrawOutlines();
    }

    /// <summary>A cell that is made anew is no longer an entry of plain items.</summary>
    private static void ValidateSpawn(int cell)
    {
        var level = Match3Logic.currentData;
        var position = GridIndex.GetPosition(cell);
        level.itemDefaultSpawner = Array.FindAll(level.itemDefaultSpawner, entry => entry != position);
    }
}
