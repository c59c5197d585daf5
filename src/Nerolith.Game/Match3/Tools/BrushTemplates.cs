namespace Nerolith.Match3;

/// <summary>What the brushes share: their templates, and the board's outlines drawn again after a change.</summary>
public static class BrushTemplates
{
    /// <summary>A template belongs to a brush when it is one of the brush's own, not merely alike.</summary>
    public static bool Holds(this Node[] templates, Node template) => Array.IndexOf(templates, template) >= 0;

    public static void RedrawOutlines()
    {
        var board = GameBoardRenderer.Current!;
        board.DrawBorder();
        board.regions.DrawBorderAll();
    }
}
