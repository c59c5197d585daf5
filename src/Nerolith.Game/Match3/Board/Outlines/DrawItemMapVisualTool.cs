namespace Nerolith.Match3;

/// <summary>
/// The outline of a region that changes during play. Elements report the cells that join or leave it, and ask for a
/// redraw, which touches only those cells and their neighbours.
/// </summary>
public abstract class DrawItemMapVisualTool : OutlineDrawer
{
    private readonly HashSet<int> waiting = [];
    private bool needGenerate;

    /// <summary>The cell has joined the region, or may have.</summary>
    public void AddBorderWithPosition(int position)
    {
        DrawInsideAt(position);
        waiting.Add(position);
        foreach (var neighbour in GridIndex.Around(position))
            waiting.Add(neighbour);
    }

    /// <summary>The cell has left the region, or may have. Its own tiles follow at once.</summary>
    public void RemoveBorderWithPosition(int position)
    {
        AddBorderWithPosition(position);
        DrawBorderAt(position);
    }

    /// <summary>Asks for a redraw of the reported cells before the frame is shown.</summary>
    public void SetGenerate() => needGenerate = true;

    /// <summary>Reports a cell that has joined or left the region, and asks for the redraw.</summary>
    public void Refresh(int position)
    {
        RemoveBorderWithPosition(position);
        SetGenerate();
    }

    public void Redraw()
    {
        foreach (var index in waiting)
        {
            DrawBorderAt(index);
            DrawInsideAt(index);
        }
        waiting.Clear();
    }

    public override void Clear()
    {
        waiting.Clear();
        base.Clear();
    }

    protected override void OnLateFrame()
    {
        if (needGenerate)
            Redraw();
        needGenerate = false;
    }
}
