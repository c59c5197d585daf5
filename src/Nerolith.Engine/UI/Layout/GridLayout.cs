/*
 * Sizes the rectangle to its rows if asked, then derives each cell from the item's index and
 * centres the item there, leaving its size unchanged.
 */
namespace Nerolith.Engine;

/// <summary>Centres children in equal cells, row by row from the top. A short last row follows the alignment.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 3;

    public Vector2 Cell { get; set; } = new(200);

    protected override void Place(List<UiRect> items)
    {
        var rows = (items.Count + Columns - 1) / Columns;
        if (FitsChildren)
            Rect.Height = Extent(0, rows).Y + 2 * Padding.Y;
        var inner = Inner;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Each row is aligned by its own width: 7 items in 3 columns make 3 rows, the last one
            // cell wide.
            var block = Extent(Math.Min(Columns, items.Count - row * Columns), rows);
            var cell =
                inner.Min
                + (inner.Size - block) * Alignment
                + new Vector2(column, rows - 1 - row) * (Cell + new Vector2(Spacing));
            Put(items[i], cell + (Cell - items[i].Size) / 2);
        }
    }

    /// <summary>
    /// The clamp keeps zero rows from giving minus one spacing.
    /// </summary>
    private Vector2 Extent(int columns, int rows) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (Cell + new Vector2(Spacing)) - new Vector2(Spacing));
}
