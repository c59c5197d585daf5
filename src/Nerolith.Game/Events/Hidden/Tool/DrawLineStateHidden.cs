namespace Nerolith.GameEvent;

/// <summary>Lays an object on a line of cells from the pressed one: the cell itself and as many again to its right, or below it.</summary>
public sealed class DrawLineStateHidden : DrawBlockStateHidden
{
    /// <summary>The cells that the line reaches past the pressed one.</summary>
    public int positionCount = 2;

    public bool vertical;

    protected override (int Columns, int Rows) Block => vertical ? (1, positionCount + 1) : (positionCount + 1, 1);
}
