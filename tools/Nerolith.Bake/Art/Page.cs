namespace Nerolith.Bake;

/// <summary>A texture being filled with pictures, each at the highest free place, then the leftmost.</summary>
internal sealed class Page(int width, int height, int padding)
{
    /// <summary>Pictures start on multiples of this, so that the first mip levels never mix two of them.</summary>
    private const int Grid = 4;

    private readonly int[] filledTo = new int[Cells(width)];
    private readonly List<(Pixels Pixels, SKPointI At)> placed = [];

    /// <summary>Gives the place of the picture's top left pixel, or nothing when the page has no room.</summary>
    public SKPointI? Add(Pixels pixels)
    {
        var (columns, rows) = (Cells(pixels.Width + 2 * padding), Cells(pixels.Height + 2 * padding));
        if (HighestGap(columns) is not var (column, row) || row + rows > Cells(height))
            return null;
        filledTo.AsSpan(column, columns).Fill(row + rows);
        placed.Add((pixels, new SKPointI(column * Grid + padding, row * Grid + padding)));
        return placed[^1].At;
    }

    /// <summary>The page, cut down to the part in use.</summary>
    public Pixels Compose()
    {
        var page = new Pixels((Array.FindLastIndex(filledTo, rows => rows > 0) + 1) * Grid, filledTo.Max() * Grid);
        foreach (var (pixels, at) in placed)
            page.Paste(pixels, at.X, at.Y, padding);
        return page;
    }

    private (int Column, int Row)? HighestGap(int columns)
    {
        (int Column, int Row)? best = null;
        for (var column = 0; column + columns <= filledTo.Length; column++)
        {
            var row = new ArraySegment<int>(filledTo, column, columns).Max();
            if (best is null || row < best.Value.Row)
                best = (column, row);
        }
        return best;
    }

    private static int Cells(int pixels) => (pixels + Grid - 1) / Grid;
}
