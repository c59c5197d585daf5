namespace Nerolith.Match3;

/// <summary>The previews that the drag brushes share: a rectangle over cells, and a line between two cells.</summary>
public sealed class MapToolVisualController : GameSingleton<MapToolVisualController>
{
    protected override bool OutlivesScenes => false;

    public SpriteRenderer rangeSelect = null!;
    public Line lineSelect = null!;

    public void ShowLine(GridPosition from, GridPosition to) =>
        lineSelect.SetPoints(Centre(from), Centre(to) + Vector3.UnitX * 0.001f);

    public void HideLine() => lineSelect.Points.Clear();

    /// <summary>Covers the cells from one corner to the other, in whichever direction.</summary>
    public void ShowRange(GridPosition from, GridPosition to)
    {
        rangeSelect.Node.Position = (Centre(from) + Centre(to)) / 2;
        var span = Centre(to) - Centre(from);
        rangeSelect.CustomSize = new Vector2(MathF.Abs(span.X), MathF.Abs(span.Y)) + Vector2.One * Tile.Size;
    }

    public void HideRange() => rangeSelect.CustomSize = Vector2.Zero;

    protected override void InitSingleton()
    {
        HideLine();
        HideRange();
    }

    private static Vector3 Centre(GridPosition cell) => Match3Logic.worldPosition[GridIndex.GetIndex(cell)];
}
