/*
 * Passes a clear or a full redraw on to each drawer, in array order.
 */
namespace Nerolith.Match3;

/// <summary>Holds the scene's region drawers.</summary>
public sealed class DrawMapVisualController : GameSingleton<DrawMapVisualController>
{
    public DrawItemMapVisualTool[] drawMapVisualTool = [];

    protected override bool OutlivesScenes => false;

    public void ClearBorderAll()
    {
        foreach (var drawer in drawMapVisualTool)
            drawer.Clear();
    }

    public void DrawBorderAll()
    {
        foreach (var drawer in drawMapVisualTool)
        {
            // Both passes walk the whole board, so gridSlots and worldPosition must be filled
            // first.
            drawer.GenerateBorder();
            drawer.GenerateInsite();
        }
    }
}
