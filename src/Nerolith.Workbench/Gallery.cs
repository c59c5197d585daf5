/*
 * Composes a still picture of a level from small helpers that each return a drawn object: two
 * panels on top, a board of 45 tiles, a panel of ten drawing samples and a button. Build places
 * the parts in world units, and each helper places its contents relative to its own centre.
 * Nothing runs after the scene is built.
 */
namespace Nerolith.Workbench;

/// <summary>A scene that shows every way of drawing, laid out like a level.</summary>
internal static class Gallery
{
    private const int Columns = 9;
    private const int Rows = 5;
    private const float Cell = 1.08f;
    private const int Ink = 0x6B3A14;

    /// <summary>
    /// One digit per tile, an index into Colors, with nine digits to a row and the top row first.
    /// Its length must be Columns × Rows, and no digit may exceed 4.
    /// </summary>
    private const string Pieces = "332101223" + "321321104" + "200440203" + "242043310" + "344223433";

    private static readonly string[] Colors = ["red", "blue", "green", "yellow", "purple"];

    [Scene("Gallery")]
    private static Node Build() =>
        Group(
            "Gallery",
            MainCamera(),
            Picture("ui/backdrop").OnLayer(SortingLayer.Background),
            Panel("Goals", 6.7f, 2.4f, Goal("red", 30, -1.9f), Goal("blue", 25, 0), Goal("green", 12, 1.9f))
                .At(-1.75f, 7.6f),
            Panel("Moves", 3.1f, 2.4f, Inked("24", 1.2f).At(0, -0.1f)).At(3.55f, 7.6f),
            Board().At(0, 3),
            Panel("Ways to draw", 10.2f, 5.6f, Samples()).At(0, -3.7f),
            Picture("ui/button-green", 5.2f, 1.7f)
                .Holding(Writing("Play", 0.95f).Outlined(Color.Hex(0x0B4A1C)).At(0, 0.1f))
                .At(0, -8)
        );

    private static SpriteRenderer Panel(string title, float width, float height, params SceneObject[] contents)
    {
        // The tab widens with its title: "Goals" has 5 letters and gets 1.1 + 1.3 = 2.4. It is
        // held after the contents and sits across the panel's top edge.
        var tab = Picture("ui/tab", 1.1f + 0.26f * title.Length, 0.9f).Holding(Writing(title, 0.46f).At(0, 0.05f));
        return Picture("ui/panel", width, height).Holding(contents).Holding(tab.At(0, height / 2 - 0.05f));
    }

    private static SpriteRenderer Goal(string color, int count, float x) =>
        Piece(color).Scaled(0.92f).At(x, 0.02f).Holding(Writing($"{count}", 0.55f).At(0.45f, -0.42f));

    private static SpriteRenderer Board()
    {
        var cells = Enumerable.Range(0, Columns * Rows).Select(Tile);
        // Both frames follow from the grid: 9 × 1.08 + 0.3 makes the well 10.02 wide, and the
        // panel leaves a border around it.
        var well = Picture("ui/inset-dark", Columns * Cell + 0.3f, Rows * Cell + 0.3f);
        return Picture("ui/panel", Columns * Cell + 0.65f, Rows * Cell + 0.75f)
            .Holding(well.At(0, 0.06f).Holding(cells));
    }

    private static SpriteRenderer Tile(int index)
    {
        // Index 10 is row 1, column 1: it stands at x = (1 - 4) × 1.08 = -3.24 and y = (2 - 1) ×
        // 1.08 = 1.08, and its digit 2 makes it green. Both halves are whole divisions, which
        // centre the grid only while Columns and Rows are odd.
        var (row, column) = int.DivRem(index, Columns);
        var piece = Piece(Colors[Pieces[index] - '0']);
        // Made at double size and halved, a tile measures 1.04 and leaves a gap of 0.04; the piece
        // inside is halved too, from 1.62 to 0.81. Odd and even indexes alternate as a
        // chequerboard only because a row has an odd number of tiles.
        return Picture("ui/rounded", 2 * Cell - 0.08f, 2 * Cell - 0.08f)
            .Scaled(0.5f)
            .Tinted(index % 2 == 0 ? 0x3D3C92 : 0x32317C)
            .At((column - Columns / 2) * Cell, (Rows / 2 - row) * Cell)
            .Holding(piece.Scaled(1.62f).Order(1));
    }

    private static Node Samples()
    {
        (string Name, SceneObject Picture)[] samples =
        [
            ("Highlight", Piece("blue").Set(it => it.Material = Highlighted())),
            ("Grey", Piece("red").Set(it => it.Material.Grey = 1)),
            ("Flipped", Piece("red").Flipped(y: true)),
            ("Filled", Partly("red", FillKind.FromBottom)),
            ("Radial", Partly("green", FillKind.Clockwise)),
            ("Tiled", Picture("pieces/yellow", 3.84f, 3.84f).Tiled().Scaled(0.32f)),
            ("Additive", Well().Holding(Light(0xFF4020, -0.2f), Light(0x2080FF, 0.2f))),
            (
                "Masked",
                Mask(MaskChannel.Shape, 1.3f, 1.3f, "pieces/red").Holding(Landscape().Inside(MaskChannel.Shape))
            ),
            ("Cut-out", Group("Cut-out", Piece("purple"), Dimmer(), Mask(MaskChannel.Dimmer, 0.9f, 0.9f, "ui/circle"))),
            ("Text", Inked("Wraps, shrinks and takes <color=#D92B4B>colour</color>", 0.5f).Within(1.6f, 1.2f)),
        ];
        return Group("Samples", samples.Select((sample, index) => Sample(sample.Name, sample.Picture, index)));
    }

    /// <summary>
    /// Five samples to a row: index 7 gives x = (2 - 2) × 1.82 = 0 and y = 1.35 - 1 × 2.2 = -0.85.
    /// The whole division must come before the multiplication, or each sample would sit lower than
    /// the last.
    /// </summary>
    private static Node Sample(string name, SceneObject picture, int index) =>
        Group(name, picture, Inked(name, 0.34f).At(0, -0.95f)).At((index % 5 - 2) * 1.82f, 1.35f - index / 5 * 2.2f);

    private static SpriteRenderer Piece(string color) => Picture($"pieces/{color}");

    /// <summary>
    /// The faint full piece underneath shows what the 62 per cent fill leaves out.
    /// </summary>
    private static SpriteRenderer Partly(string color, FillKind kind) =>
        Piece(color).Faded(0.2f).Holding(Piece(color).Filled(kind, 0.62f));

    private static SpriteRenderer Well() => Picture("ui/inset-dark", 1.3f, 1.3f);

    private static SpriteRenderer Light(int rgb, float x) =>
        Picture("fx/glow", 0.9f, 0.9f).Tinted(rgb).Glowing().At(x, 0);

    private static SpriteRenderer Landscape() => Picture("ui/backdrop", 1.4f, 1.4f);

    /// <summary>
    /// Drawn only outside the Dimmer channel, so the circular mask in the same sample opens a hole
    /// in it.
    /// </summary>
    private static SpriteRenderer Dimmer() => Well().Faded(0.8f).Outside(MaskChannel.Dimmer);

    private static WorldText Inked(string text, float size) => Writing(text, size).Outlined(Color.Clear).Tinted(Ink);
}
