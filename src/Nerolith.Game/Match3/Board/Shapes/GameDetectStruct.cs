namespace Nerolith.Match3;

/// <summary>The three forms that clear.</summary>
public enum RunKind
{
    Verticle = 1,
    Horizontal = 2,
    Square = 3,
}

/// <summary>A line or a two-by-two square of equal items.</summary>
/// <param name="root">Its top or left cell.</param>
/// <param name="count">The number of cells after the root.</param>
public readonly record struct GameDetectStruct(int root, int count, RunKind dir)
{
    public int Length => count + 1;

    private GridPosition Extent =>
        dir switch
        {
            RunKind.Verticle => new(count, 0),
            RunKind.Horizontal => new(0, count),
            _ => new(1, 1),
        };

    /// <summary>Its cells in reading order, from 0, the root, to <see cref="count"/>.</summary>
    public int CellAt(int step, int columns) =>
        root
        + dir switch
        {
            RunKind.Verticle => step * columns,
            RunKind.Horizontal => step,
            _ => step % 2 + step / 2 * columns,
        };

    /// <summary>The two share a cell.</summary>
    public bool Intersects(GameDetectStruct other, int columns)
    {
        var (start, otherStart) = (GridIndex.GetPosition(root, columns), GridIndex.GetPosition(other.root, columns));
        return start + Extent - otherStart is (>= 0, >= 0) && otherStart + other.Extent - start is (>= 0, >= 0);
    }
}
