namespace Nerolith.Match3;

/// <summary>A tile whose look depends on the cell that it lies on.</summary>
public abstract class CenterItem : Component
{
    public void ShowFor(int index) => ShowFor(GridIndex.GetPosition(index));

    public abstract void ShowFor(GridPosition cell);
}

/// <summary>Repeats a pattern of sprites, given row by row, over the board.</summary>
public sealed class LoopCenterItem : CenterItem
{
    public SpriteRenderer render = null!;
    public Sprite[] spr = [];
    public int rowSpr = 1;
    public int columnSpr = 1;

    public override void ShowFor(GridPosition cell) =>
        render.Sprite = spr[cell.ColumnIndex % columnSpr + columnSpr * (cell.RowIndex % rowSpr)];
}
