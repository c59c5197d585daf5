using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// The one way presses reach the Hidden board, from a surface over it: while the drawing tool draws they paint, and
/// otherwise a press opens the cell under it.
/// </summary>
public sealed class HiddenInput : Component, IPressHandler
{
    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (HiddenBoard.Current is not { HasMap: true } board)
            return;
        var (row, column) = board.CellAt(Camera.Main!.ScreenToWorld(Input.Pointer));
        var slot = HiddenLogic.SlotAt(row, column);
        if (ToolDrawMapHidden.Current is { drawing: true } tool)
            tool.OnDown(slot);
        else
            slot?.OnClick();
    }
}
