namespace Nerolith.Match3;

// Reading the wave back from the board.
public sealed partial class ToolSetElementCombat
{
    public void ValidateData() => ReadBack();

    /// <summary>Replaces the cells and states of the wave by those of the board; group cells are listed too.</summary>
    public static void ReadBack()
    {
        var wave = Match3Logic.currentCombatData;
        if (wave.rows == 0 || wave.columns == 0 || Match3Logic.combatSlots.Length == 0)
            return;
        var slots = Match3Logic.combatSlots;
        wave.slots = [.. slots.Select(slot => new SlotData { id = slot.id, position = At(slot.position) })];
        wave.stateData =
        [
            .. slots
                .Where(slot => slot.HasState)
                .Select(slot => new CombatStateData
                {
                    id = slot.GetState!.id,
                    position = At(slot.position),
                    health = slot.GetState.health,
                }),
        ];
    }

    private static GridPosition At(int index) => GridIndex.GetPosition(index, Match3Logic.ColumnsCombat);
}
