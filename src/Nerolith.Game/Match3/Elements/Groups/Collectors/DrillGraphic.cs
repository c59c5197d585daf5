namespace Nerolith.Match3;

/// <summary>The drill. It is drawn pointing up, and its counter stays upright whichever way it points.</summary>
public sealed class DrillGraphic : GroupGraphic
{
    /// <summary>Cells that the bit flies on past the last one.</summary>
    private const int Overrun = 3;

    /// <summary>Turned to the drill's direction; it stands on the base cell.</summary>
    public Node visual = null!;

    /// <summary>Stands on the last cell, and the shaft leads to it.</summary>
    public Node bit = null!;

    public SpriteRenderer shaft = null!;
    public WorldText text = null!;

    /// <summary>The bit as it bores.</summary>
    public Node boreEffect = null!;

    private Vector3 heading;

    public void Show(GridPosition direction, int count)
    {
        heading = new(direction.ColumnIndex, -direction.RowIndex, 0);
        visual.PointUp(heading);
        text.Text = $"{count}";
    }

    public void UpdateValue(int count)
    {
        text.Text = $"{count}";
        ShowHit();
    }

    /// <summary>Sends the bit from the tip through so many cells, reaching each as it is cleared.</summary>
    public void ShowBore(Vector3 tip, int cells)
    {
        const float windUp = DrillElementLogic.SecondsToFirstCell - DrillElementLogic.SecondsPerCell;
        var seconds = (cells + Overrun) * DrillElementLogic.SecondsPerCell;
        ShowBreak();
        var bore = InFlight.Launch(boreEffect, tip);
        bore.PointUp(heading);
        bore.TweenPosition(tip + heading * ((cells + Overrun) * Tile.Size), seconds)
            .Eased(Ease.Linear)
            .Delayed(windUp)
            .OnComplete(() => InFlight.Land(bore));
    }

    protected override void Arrange(CellBounds bounds)
    {
        var reach = (logic.Slots.Length - 1) * Tile.Size;
        Node.Position = logic.Slots[0].Node.Position;
        bit.LocalPosition = new(0, reach, 0);
        shaft.Size = shaft.Size with { Y = reach - Tile.Size / 4 };
    }
}
