/*
 * Renders SVG sources in parallel and lays them out in a grid on one PNG. Write expands the paths
 * to sources, Render turns each into a large and a small bitmap through Drawing, and Draw paints
 * one cell per entry. A source that fails is left out of the grid and comes back as an error, so
 * the sheet is still written with the rest.
 */
namespace Nerolith.Bake;

/// <summary>Pictures side by side on the board's colours, each large and again at the size of a small tile.</summary>
internal sealed class ContactSheet(int cell)
{
    private const int SheetWidth = 1600;
    private const int Margin = 8;
    private const int SmallSide = 56;
    private const int LabelHeight = 20;

    private static readonly SKColor[] Board = [new(0xFF3A3A8C), new(0xFF30307A)];

    private int CellWidth => cell + 2 * Margin;
    /// <summary>
    /// The large picture, the small one and the label are stacked with a margin above and below: a
    /// cell of 160 gives 160 + 56 + 20 + 16 = 252 pixels, and a width of 176.
    /// </summary>
    private int CellHeight => cell + SmallSide + LabelHeight + 2 * Margin;

    public SourceError[] Write(string[] paths, FileInfo png)
    {
        var errors = new ErrorList();
        var entries = errors.TryAll(paths.SelectMany(SourcesAt), Render);
        // The outer Max keeps one column when there are no entries, or when a single cell is wider
        // than the sheet and the division gives 0.
        var columns = Math.Max(1, Math.Min(entries.Length, SheetWidth / CellWidth));
        // Rounds up, so that a part-filled last row counts: 10 entries in 9 columns give 18 / 9 =
        // 2 rows.
        var rows = Math.Max(1, (entries.Length + columns - 1) / columns);
        using var sheet = new SKBitmap(columns * CellWidth, rows * CellHeight);
        using var canvas = new SKCanvas(sheet);
        using var font = LabelFont();
        canvas.Clear(Board[0]);
        foreach (var (i, entry) in entries.Index())
            Draw(canvas, font, entry, i % columns, i / columns);
        using var encoded = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(png.FullName, encoded.ToArray());
        return errors.ToArray();
    }

    /// <summary>
    /// A path that is not a folder is taken as a file without a check; if it is missing, reading it
    /// fails in Render and is reported like a broken drawing.
    /// </summary>
    private static SourceFile[] SourcesAt(string path) =>
        Directory.Exists(path) ? SourceFile.Under(path, ".svg") : [new(path, Path.GetFileNameWithoutExtension(path))];

    private static SKFont LabelFont() =>
        new(SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("label.ttf")), 15);

    private Entry Render(SourceFile source)
    {
        var drawing = new Drawing(source);
        // Scaling by the longer side fits the picture in its square and keeps its proportions: 200
        // x 100 units in a cell of 160 become 160 x 80 pixels.
        var side = Math.Max(drawing.Shape.Width, drawing.Shape.Height);
        return new(source.Name, drawing.Render(cell / side), drawing.Render(SmallSide / side));
    }

    private void Draw(SKCanvas canvas, SKFont font, Entry entry, int column, int row)
    {
        var area = SKRectI.Create(column * CellWidth, row * CellHeight, CellWidth, CellHeight);
        // Neighbouring cells alternate between the two colours, as on a chessboard.
        using var paint = new SKPaint { Color = Board[(column + row) % 2] };
        canvas.DrawRect(area, paint);
        DrawCentred(canvas, entry.Large, area.MidX, area.Top + Margin + cell / 2);
        DrawCentred(canvas, entry.Small, area.MidX, area.Top + Margin + cell + SmallSide / 2);
        paint.Color = SKColors.White;
        canvas.DrawText(entry.Name, area.MidX, area.Bottom - Margin, SKTextAlign.Center, font, paint);
    }

    private static void DrawCentred(SKCanvas canvas, Pixels pixels, int x, int y)
    {
        using var image = SKImage.FromPixelCopy(pixels.Format, pixels.Rgba);
        canvas.DrawImage(image, x - pixels.Width / 2, y - pixels.Height / 2, SKSamplingOptions.Default);
    }

    private sealed record Entry(string Name, Pixels Large, Pixels Small);
}
