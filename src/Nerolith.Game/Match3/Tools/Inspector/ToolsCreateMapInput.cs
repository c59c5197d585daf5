/*
 * Turns pointer events into calls on the tool's brushes. A press or a release keeps the level's
 * text, runs the brushes, reads the record back, and only then settles the stroke, since
 * LevelStroke judges the record and not the cells. A drag only runs the brushes. During a test, or
 * with the tool off, these events do nothing, but OnFrame still tells the brushes where the
 * pointer is.
 */
using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// Hands the presses, drags and releases on the board to the inspector editor's brushes, or to the introduction's
/// editor while that is on. It lies under the inspector, which keeps its own presses.
/// </summary>
public sealed class ToolsCreateMapInput : Component, IPressHandler, IDragHandler
{
    public ToolsCreateMap tool = null!;
    public ToolCreateMapInputInfoElement infoElement = null!;

    private bool Refused => tool.isStarting || !tool.isEnable;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Refused)
            return;
        if (tool.isEditInfoElement)
        {
            infoElement.OnPress(Input.Pointer, tool.isEditPositionNewElement);
            return;
        }
        var stroke = LevelStroke.Begin();
        var slot = Offer(static (brush, slot) => brush.OnDown(slot));
        // Off the board the slot is null: the brushes still get OnDown, but nothing is painted.
        if (slot is not null && tool.itemSelected is { } template)
            ChangeSlot(slot, template);
        tool.ValidateData();
        tool.Settle(stroke);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (Refused || tool.isEditInfoElement)
            return;
        var stroke = LevelStroke.Begin();
        Offer(static (brush, slot) => brush.OnUp(slot));
        // OnDrag reads nothing back, so what a drag changed on the cells enters the record here.
        tool.ValidateData();
        tool.Settle(stroke);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Refused)
            return;
        if (tool.isEditInfoElement)
        {
            if (tool.isEditPositionNewElement)
                infoElement.SetPosition(Input.Pointer);
            return;
        }
        Offer(static (brush, slot) => brush.OnUpdate(slot));
    }

    protected override void OnFrame()
    {
        var slot = BoardPointer.SlotAt(Input.Pointer);
        var centre = slot is null ? Vector3.Zero : Match3Logic.worldPosition[slot.position];
        foreach (var brush in tool.mapDraws)
            brush.UpdatePosition(centre, slot is not null);
    }

    private void ChangeSlot(GridSlot slot, Node template)
    {
        // Looked up afresh for each brush, as an earlier one, such as MapDrawSlot, may have
        // replaced the cell at this index.
        foreach (var brush in tool.mapDraws)
            brush.CheckSlot(Match3Logic.GetSlotByIndex(slot.position), template);
        Match3Logic.ResetAllOtherElementDatas();
        Match3Logic.CreateAllOtherElementVisualGroup();
    }

    private GridSlot? Offer(Action<IMapDraw, GridSlot?> step)
    {
        var slot = BoardPointer.SlotAt(Input.Pointer);
        foreach (var brush in tool.mapDraws)
            step(brush, slot);
        return slot;
    }
}
