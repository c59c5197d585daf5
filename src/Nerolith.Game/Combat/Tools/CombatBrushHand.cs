namespace Nerolith.Match3;

/// <summary>
/// What both combat front ends do with a pointer step: find the combat cell under the pointer and hand it to every
/// brush, or to the erasers while erasing. After a press or a release the wave is read back from the board, and a
/// stroke that the wave reader refuses is taken back.
/// </summary>
public static class CombatBrushHand
{
    /// <summary>The cell under a point of the screen, which may lie off the board; each reaches half a tile around.</summary>
    public static GridPosition PositionAt(Vector2 point)
    {
        var board = ChallengeCombatBoard.Current!;
        var world = Camera.Main!.ScreenToWorld(point) - board.OriginPosition;
        return new(Whole(-world.Y / Tile.Size), Whole(world.X / Tile.Size));
    }

    /// <summary>Null off the board, and while there is none.</summary>
    public static CombatSlot? SlotAt(Vector2 point) =>
        ChallengeCombatBoard.Current is null || Match3Logic.combatSlots.Length == 0
            ? null
            : Match3Logic.FindCombatSlot(PositionAt(point));

    /// <summary>A press: erasing, or every brush's press and then, over the board, the template.</summary>
    public static void Press(IMapDrawCombatChallenge[] brushes, bool removing, Node? template)
    {
        var stroke = WaveStroke.Begin();
        var slot = SlotAt(Input.Pointer);
        if (removing)
        {
            if (slot is not null)
                foreach (var brush in brushes)
                    brush.OnRemove(slot);
        }
        else
        {
            foreach (var brush in brushes)
                brush.OnDown(slot);
            if (slot is not null && template is not null)
                foreach (var brush in brushes)
                    brush.CheckSlot(slot, template);
        }
        ToolSetElementCombat.ReadBack();
        stroke.Settle(brushes);
    }

    public static void Release(IMapDrawCombatChallenge[] brushes)
    {
        var stroke = WaveStroke.Begin();
        var slot = SlotAt(Input.Pointer);
        foreach (var brush in brushes)
            brush.OnUp(slot);
        ToolSetElementCombat.ReadBack();
        stroke.Settle(brushes);
    }

    public static void Drag(IMapDrawCombatChallenge[] brushes)
    {
        var slot = SlotAt(Input.Pointer);
        foreach (var brush in brushes)
            brush.OnUpdate(slot);
    }

    /// <summary>Each frame: the brushes' cursors follow the pointer over the board, and hide off it.</summary>
    public static void Follow(IMapDrawCombatChallenge[] brushes, bool shown)
    {
        var slot = shown ? SlotAt(Input.Pointer) : null;
        var position = slot is null ? Vector3.Zero : Match3Logic.worldPositionChallenge[slot.position];
        foreach (var brush in brushes)
            brush.UpdatePosition(position, slot is not null);
    }

    public static void SelectAll(IMapDrawCombatChallenge[] brushes, Node? template)
    {
        foreach (var brush in brushes)
            brush.OnSelectTemplate(template);
    }

    public static void ReloadAll(IMapDrawCombatChallenge[] brushes)
    {
        foreach (var brush in brushes)
            brush.Reload();
    }

    private static int Whole(float tiles) => (int)MathF.Round(tiles, MidpointRounding.AwayFromZero);
}
