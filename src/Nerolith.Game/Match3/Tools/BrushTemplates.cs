namespace Nerolith.Match3;

/// <summary>What the brushes share: their templates, the cells that they make anew, and the outlines drawn again.</summary>
public static class BrushTemplates
{
    /// <summary>A template belongs to a brush when it is one of the brush's own, not merely alike.</summary>
    public static bool Holds(this Node[] templates, Node template) => Array.IndexOf(templates, template) >= 0;

    /// <summary>After a record was loaded, made or cleared, and after a test.</summary>
    public static void ReloadAll(this IMapDraw[] brushes)
    {
        foreach (var brush in brushes)
            brush.Reload();
    }

    /// <summary>When a test starts.</summary>
    public static void ClearAll(this IMapDraw[] brushes)
    {
        foreach (var brush in brushes)
            brush.Clear();
    }

    public static void RedrawOutlines()
    {
        var board = GameBoardRenderer.Current!;
        board.DrawBorder();
        board.regions.DrawBorderAll();
    }

    /// <summary>
    /// Puts a new cell of a template in place of one. The old cell goes back to its pool empty, or the next to take
    /// it would show what it held.
    /// </summary>
    public static GridSlot ReplaceCell(GridSlot slot, Node template)
    {
        var cell = slot.position;
        slot.DiscardItem();
        slot.RemoveAllState();
        PoolManager.Recycle(slot);
        var made = PoolManager.SpawnItem<GridSlot>(template);
        made.PlaceAt(cell);
        return made;
    }
}
