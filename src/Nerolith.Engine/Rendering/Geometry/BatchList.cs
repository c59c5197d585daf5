using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>
/// Gathers shapes into few batches. A shape joins the earliest batch of its page that is not drawn before anything
/// which the shape overlaps, so pages may alternate across a board without a draw call at each change.
/// </summary>
public sealed class BatchList
{
    private const int CellSize = 24;
    private const int Columns = Screen.Width / CellSize;
    private const int Rows = Screen.Height / CellSize;

    private readonly List<DrawBatch> pool = [];

    // For each cell of the screen, the last batch that draws in it.
    private readonly ushort[] topBatch = new ushort[Columns * Rows];
    private int count;

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(pool)[..count];

    internal void Clear()
    {
        count = 0;
        Array.Clear(topBatch);
    }

    /// <summary>Finds the batch for the next shape, which lies within <paramref name="bounds"/>.</summary>
    internal DrawBatch Place(TexturePage page, Rect bounds)
    {
        var (left, right) = CellsBetween(bounds.Min.X, bounds.Max.X, Columns);
        var (bottom, top) = CellsBetween(bounds.Min.Y, bounds.Max.Y, Rows);
        var earliest = 0;
        for (var row = bottom; row < top; row++)
        {
            foreach (var batch in topBatch.AsSpan(row * Columns + left, right - left))
                earliest = Math.Max(earliest, batch);
        }
        var index = FirstOf(page, earliest);
        for (var row = bottom; row < top; row++)
            topBatch.AsSpan(row * Columns + left, right - left).Fill((ushort)index);
        return pool[index];
    }

    private static (int First, int End) CellsBetween(float from, float to, int cells) =>
        (Math.Clamp((int)(from / CellSize), 0, cells), Math.Clamp((int)MathF.Ceiling(to / CellSize), 0, cells));

    private int FirstOf(TexturePage page, int earliest)
    {
        for (var index = earliest; index < count; index++)
        {
            if (pool[index].Page == page)
                return index;
        }
        if (count == pool.Count)
            pool.Add(new DrawBatch());
        pool[count].Begin(page);
        return count++;
    }
}
