namespace Nerolith.Sort;

/// <summary>
/// A debugging aid for the cups' paths: <see cref="GetPathCheck"/> finds, for each id of the pack on the cell at
/// <see cref="position"/>, the cells that its cups would gather from, and <see cref="ProcessPath"/> gathers them. Each
/// switch clears itself once done. The debug overlay draws the paths found.
/// </summary>
public sealed class TestCoffee : Component
{
    public BoardInGame? board;
    public int position;
    public bool GetPathCheck;
    public List<PathPerIdData> datas = [];
    public bool ProcessPath;
    public OrderedDictionary<int, List<int>> pathPerId = [];

    public sealed class PathPerIdData
    {
        public int id;
        public List<int> path = [];
    }

    protected override void OnFrame()
    {
        if (board is null)
            return;
        if (GetPathCheck)
        {
            GetPathCheck = false;
            datas.Clear();
            pathPerId = board.GetConnectedSlots(position, false);
            foreach (var (id, path) in pathPerId)
                datas.Add(new PathPerIdData { id = id, path = path });
        }
        if (ProcessPath)
        {
            ProcessPath = false;
            if (pathPerId.Count > 0)
                board.ProcessPaths(position, pathPerId);
            pathPerId.Clear();
        }
    }

    protected override void OnLateFrame()
    {
        if (!DebugDraw.IsOn || board is null)
            return;
        foreach (var data in datas)
            for (var i = 1; i < data.path.Count; i++)
                if (board.board1.At(data.path[i - 1]) is { } from && board.board1.At(data.path[i]) is { } to)
                    DebugDraw.Line(
                        from.Node.Position - Vector3.UnitZ,
                        to.Node.Position - Vector3.UnitZ,
                        Color.Hex(0xFFF3D6)
                    );
    }
}
