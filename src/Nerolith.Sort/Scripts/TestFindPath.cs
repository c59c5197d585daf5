namespace Nerolith.Sort;

/// <summary>
/// Finds the longest same-top path from a cell of board 1 once <see cref="isFind"/> is set, and pushes the cell's top
/// items along it step by step; with the debug drawing on, it marks the path's cells.
/// </summary>
public sealed class TestFindPath : Component
{
    private const float Stagger = 0.05f;
    private static readonly Color Mark = Color.Hex(0xE8334A);

    /// <summary>A cell index of board 1.</summary>
    public int position;

    /// <summary>Set to find and push once.</summary>
    public bool isFind;
    public List<int> path = [];

    /// <summary>Hands every item of the top id of step's cell to the next cell; the last to land starts the next step.</summary>
    public void PushCake(int step)
    {
        if (step >= path.Count || step + 1 >= path.Count || BoardInGame.Current is not { } board)
            return;
        if (board.board1.At(path[step]) is not { } cell || board.board1.At(path[step + 1]) is not { } next)
            return;
        var moving = cell.GetAllTop();
        foreach (var item in moving)
            cell.RemoveItem(item);
        for (var k = 0; k < moving.Count; k++)
            next.PushItem(moving[k], k * Stagger, k == moving.Count - 1 ? () => PushCake(step + 1) : null);
    }

    protected override void OnFrame()
    {
        if (isFind && BoardInGame.Current is { } board)
        {
            isFind = false;
            if (board.board1.At(position) is not { HasItem: true })
                path.Clear();
            else
            {
                path = [.. board.GetPath(position)];
                PushCake(0);
            }
        }
        if (DebugDraw.IsOn)
            DrawPath();
    }

    private void DrawPath()
    {
        foreach (var index in path)
            if (BoardInGame.Current?.board1.At(index) is { } cell)
                DebugDraw.WireSphere(cell.Node.Position, 0.15f, Mark);
    }
}
