namespace Nerolith.Legacy;

/// <summary>
/// Joins the three shapes through a cell, or follows a match from cell to cell through connected shapes (the flood),
/// and turns the sizes found into a special code: 0 none, 1 vertical rocket, 2 horizontal rocket, 3 propeller, 4 TNT,
/// 5 light ball. A horizontal four makes the vertical rocket and a vertical four the horizontal one.
/// </summary>
public sealed class BoardDetector : IBoardDetector
{
    private readonly BoardManager board;
    private readonly IBoardDetector[] detectors;

    public BoardDetector(BoardManager board)
    {
        this.board = board;
        detectors =
        [
            new BoardLineDetector(board, BoardDetectType.Horizontal),
            new BoardLineDetector(board, BoardDetectType.Vertical),
            new BoardSquareDetector(board),
        ];
    }

    public BoardDetectType GetTypeDetector => BoardDetectType.All;

    /// <summary>The union of the three shapes through the cell.</summary>
    public List<int> GetDetect(int index, int rows, int columns) => GetDetectAndSpecial(index, rows, columns, out _);

    public List<int> GetDetectAndSpecial(int index, int rows, int columns, out int special)
    {
        var union = PoolingData.List<int>();
        var h = AddNew(union, detectors[0].GetDetect(index, rows, columns));
        var v = AddNew(union, detectors[1].GetDetect(index, rows, columns));
        var s = AddNew(union, detectors[2].GetDetect(index, rows, columns));
        special = ShapeSpecial(h, v, s);
        return union;
    }

    /// <summary>The flood: every cell of the same id joined to the cell by runs and squares.</summary>
    public List<int> GetAutoDetect(int index, int rows, int columns, out int special)
    {
        var stack = PoolingData.Stack<DetectedData>();
        var found = PoolingData.List<int>();
        var largest = PoolingData.Dictionary<BoardDetectType, int>();
        stack.Push(DetectedData.Make(index, detectors[0], found, largest));
        stack.Push(DetectedData.Make(index, detectors[1], found, largest));
        stack.Push(DetectedData.Make(index, detectors[2], found, largest));
        while (stack.TryPop(out var record))
        {
            record.GetDetect(board);
            foreach (var cell in record.slotNew)
            foreach (var detector in detectors)
                if (detector.GetTypeDetector != record.detector.GetTypeDetector)
                    stack.Push(DetectedData.Make(cell, detector, found, largest));
        }
        special = FloodSpecial(
            largest.GetValueOrDefault(BoardDetectType.Horizontal),
            largest.GetValueOrDefault(BoardDetectType.Vertical),
            largest.GetValueOrDefault(BoardDetectType.Square)
        );
        return found;
    }

    private static int AddNew(List<int> union, List<int> cells)
    {
        foreach (var cell in cells)
            if (!union.Contains(cell))
                union.Add(cell);
        return cells.Count;
    }

    internal static int ShapeSpecial(int h, int v, int s) =>
        (h, v) switch
        {
            _ when h > 4 || v > 4 => 5,
            (0, 4) => 2,
            (0, _) => s != 0 ? 3 : 0,
            (4, 0) => 1,
            (_, 0) => s != 0 ? 3 : 0,
            _ => 4,
        };

    internal static int FloodSpecial(int a, int b, int c) =>
        a > 4 || b > 4 ? 5
        : a != 0 && b != 0 ? 4
        : a == 4 ? 1
        : b == 4 ? 2
        : c != 0 ? 3
        : 0;

    /// <summary>One step of the flood: a cell and the shape to look for there.</summary>
    public sealed class DetectedData
    {
        public int position;
        public IBoardDetector detector = null!;
        public List<int> slotsDetected = null!;
        public List<int> slotNew = null!;
        public Dictionary<BoardDetectType, int> detectSpecial = null!;

        internal static DetectedData Make(
            int position,
            IBoardDetector detector,
            List<int> found,
            Dictionary<BoardDetectType, int> largest
        )
        {
            var record = PoolingData.Create<DetectedData>();
            (record.position, record.detector, record.slotsDetected, record.detectSpecial) = (
                position,
                detector,
                found,
                largest
            );
            return record;
        }

        internal void GetDetect(BoardManager board)
        {
            slotNew = PoolingData.List<int>();
            var cells = detector.GetDetect(position, board.Rows, board.Columns);
            foreach (var cell in cells)
                if (!slotsDetected.Contains(cell))
                {
                    slotsDetected.Add(cell);
                    slotNew.Add(cell);
                }
            var kind = detector.GetTypeDetector;
            if (cells.Count > 0 && detectSpecial.GetValueOrDefault(kind) < cells.Count)
                detectSpecial[kind] = cells.Count;
        }
    }
}
