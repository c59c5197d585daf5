namespace Nerolith.Sort;

/// <summary>With the debug drawing on, rings each neighbour of a cell of board 1 in the neighbour order's board.</summary>
public sealed class TestHexa : Component
{
    private static readonly Color Ring = Color.Hex(0xFFC728);

    public BoardInGame? board;
    public int position;

    protected override void OnLateFrame()
    {
        if (!DebugDraw.IsOn || board is not { slots.Count: > 0 })
            return;
        Span<int> around = stackalloc int[HexaIndex.MaxAround];
        var count = HexaIndex.Around(position, board.rowBoard, board.columnBoard, around);
        foreach (var index in around[..count])
            DebugDraw.WireSphere(board.slots[index].Node.Position, 0.25f, Ring);
    }
}
