using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// Hands the presses, drags and releases on the combat board to the inspector's combat brushes, or to its erasers
/// while it erases. It lies under the inspector, which keeps its own presses.
/// </summary>
public sealed class ToolsCreateMapCombatInput : Component, IPressHandler, IDragHandler
{
    public ToolsCreateMapCombat tool = null!;

    private bool Refused => tool.isStarting || !tool.isEnable || Match3Logic.combatSlots.Length == 0;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Refused)
            CombatBrushHand.Press(tool.mapDraws, tool.Removing, tool.itemSelected);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!Refused && !tool.Removing)
            CombatBrushHand.Release(tool.mapDraws);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!Refused && !tool.Removing)
            CombatBrushHand.Drag(tool.mapDraws);
    }

    protected override void OnFrame() => CombatBrushHand.Follow(tool.mapDraws, true);
}
