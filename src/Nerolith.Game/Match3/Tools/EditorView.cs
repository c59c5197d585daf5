namespace Nerolith.Match3;

/// <summary>
/// Keeps the designers' boards whole in the band of the screen that the open panel leaves free, whatever their size:
/// the camera stands over the board below, and with waves over the combat board too, and with the card of a new
/// element's introduction while it shows, and draws back where they would not fit at its own size. A band runs from
/// its bottom to its top, as fractions of the screen's height.
/// </summary>
public sealed class EditorView : GameSingleton<EditorView>
{
    protected override bool OutlivesScenes => false;

    /// <summary>Room kept around the boards, in world units, for their frames.</summary>
    private const float Margin = 0.5f;

    /// <summary>The node that carries the camera, and the camera itself.</summary>
    public Node view = null!;
    public Camera camera = null!;

    /// <summary>What lies behind the boards, which grows as the camera draws back.</summary>
    public Node? scenery;

    /// <summary>The band shown before a panel asks for another: that of an inspector, or of the whole screen.</summary>
    public Vector2 band = new(0, 1);

    /// <summary>The band that the level screen leaves free during a test.</summary>
    public Vector2 playBand = new(0, 1);

    private float ownSize;
    private Vector3 sceneryScale;

    /// <summary>The band that the scene was built with, which a test ends by showing again.</summary>
    private Vector2 editBand;

    /// <summary>Until a panel says, the combat board shows wherever there is one.</summary>
    private bool? withWaves;
    private (int, int, int, int, Vector2, bool, Rect?) fitted;

    /// <summary>
    /// The room kept for the introduction's card: while it shows, and in a test of a level that has one until the test
    /// ends.
    /// </summary>
    private Rect? cardRoom;

    /// <summary>Shows the board below, and with <paramref name="waves"/> the combat board above it, in a band.</summary>
    public static void Show(Vector2 band, bool waves)
    {
        if (Current is { } shown)
            (shown.band, shown.withWaves) = (band, waves);
    }

    /// <summary>Shows the boards of a test between the level screen's header and its boosters.</summary>
    public static void ShowPlay()
    {
        if (Current is { } shown)
            Show(shown.playBand, ConfigCombatMode.InMode);
    }

    /// <summary>Shows the boards again in the band that the scene was built with, as a test from the inspector ends.</summary>
    public static void ShowEditing()
    {
        if (Current is { } shown)
            shown.band = shown.editBand;
    }

    protected override void InitSingleton()
    {
        editBand = band;
        ownSize = camera.Size;
        sceneryScale = scenery?.LocalScale ?? Vector3.One;
    }

    /// <summary>After whatever rebuilt a board this frame, once for each new size or band.</summary>
    protected override void OnLateFrame()
    {
        var level = Match3Logic.currentData;
        var waves = withWaves ?? ConfigCombatMode.InMode;
        var room = CardRoom(level);
        var showing = (level.Row, level.Column, Match3Logic.RowsCombat, Match3Logic.ColumnsCombat, band, waves, room);
        if (showing == fitted)
            return;
        fitted = showing;
        if (Span(waves) is { } span)
            Fit(room is { } card ? span.Union(card) : span);
    }

    // In a test the board stays where it stood once the card is tapped away, as in play.
    private Rect? CardRoom(BoardData level) =>
        cardRoom =
            ElementFirstInfo.Current?.TitleArea ?? (band == playBand && level.elementNew.isNew ? cardRoom : null);

    /// <summary>The world's rectangle that the boards take, frames included; null without a board.</summary>
    private static Rect? Span(bool withWaves)
    {
        Rect? span = null;
        if (Match3Logic.HasBoard && GameBoardRenderer.Current is { } board)
            span = Cells(board.OriginPosition, Match3Logic.currentData.Row, Match3Logic.currentData.Column, Tile.Size);
        if (withWaves && Match3Logic.combatSlots.Length > 0 && ChallengeCombatBoard.Current is { } waves)
        {
            var combat = Cells(waves.OriginPosition, Match3Logic.RowsCombat, Match3Logic.ColumnsCombat, Tile.Size);
            span = span?.Union(combat) ?? combat;
        }
        return span;
    }

    // The card moves with the camera, and is put back at its point of the world.
    private void Fit(Rect span)
    {
        var size = Frame(view, camera, span, band, ownSize);
        scenery?.LocalScale = sceneryScale * (size / ownSize);
        ElementFirstInfo.Current?.PlaceTitle();
    }

    /// <summary>
    /// Stands a camera, through the node that carries it, over a span of the world: its middle at the middle of the
    /// band, its height within the band and its width within the screen, drawing back from the camera's own size
    /// where it must. Gives the camera's size.
    /// </summary>
    public static float Frame(Node carrier, Camera camera, Rect span, Vector2 band, float ownSize)
    {
        var (bottom, top) = (band.X, band.Y);
        var size = MathF.Max(ownSize, MathF.Max(span.Size.Y / (2 * (top - bottom)), span.Size.X / (2 * Screen.Aspect)));
        var centre = span.Center;
        carrier.Position = new(centre.X, centre.Y - size * (bottom + top - 1), carrier.Position.Z);
        camera.Size = size;
        return size;
    }

    /// <summary>The rectangle of a board's cells from the centre of its first, with room for a frame.</summary>
    public static Rect Cells(Vector3 origin, int rows, int columns, float tile)
    {
        var half = tile / 2 + Margin;
        return Rect.FromCorners(
            new(origin.X - half, origin.Y - (rows - 1) * tile - half),
            new(origin.X + (columns - 1) * tile + half, origin.Y + half)
        );
    }
}
