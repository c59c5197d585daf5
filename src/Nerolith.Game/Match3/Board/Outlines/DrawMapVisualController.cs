namespace Nerolith.Match3;

/// <summary>Holds the scene's region drawers.</summary>
public sealed class DrawMapVisualController : Component
{
    public DrawItemMapVisualTool[] drawMapVisualTool = [];

    public static DrawMapVisualController instance { get; private set; } = null!;

    public void ClearBorderAll()
    {
        foreach (var drawer in drawMapVisualTool)
            drawer.Clear();
    }

    public void DrawBorderAll()
    {
        foreach (var drawer in drawMapVisualTool)
        {
            drawer.GenerateBorder();
            drawer.GenerateInsite();
        }
    }

    protected override void OnCreate() => instance = this;
}
