namespace Nerolith.Match3;

/// <summary>The giant mole's earth, which buries a cell so that the board's frame runs round it. It counts towards nothing.</summary>
public sealed class ElementGiantMole : Cover
{
    public override TileGroup GroupId => count > 0 ? TileGroup.GiantMole : TileGroup.Available;

    protected override void Redraw()
    {
        if (count > 0)
            Slot.HideSlot();
        else
            Slot.ShowSlot();
        GameBoardRenderer.Current!.DrawBorder();
        GiantMoleConditionTools.Current?.Refresh(position);
    }
}
