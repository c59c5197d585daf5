namespace Nerolith.Match3;

// What only the designer's tools ask of the board.
public sealed partial class ChallengeCombatBoard
{
    /// <summary>The cell of which new boards are made.</summary>
    public CombatSlot slotTemplate = null!;

    /// <summary>What <see cref="SetState"/> tries out, and where.</summary>
    public CombatState? templateState;
    public int rowSetState;
    public int columnSetState;

    /// <summary>Replaces the wave by an empty one.</summary>
    public void CreateMap(int rows, int columns)
    {
        var cells = Enumerable.Range(0, rows * columns).Select(index => GridIndex.GetPosition(index, columns));
        LayCells(
            new()
            {
                rows = rows,
                columns = columns,
                slots = [.. cells.Select(cell => new SlotData { id = slotTemplate.id, position = cell })],
            }
        );
    }

    public void SetState()
    {
        if (templateState is not null && Match3Logic.FindCombatSlot(new(rowSetState, columnSetState)) is { } slot)
            Match3Logic.PlaceCombatState(templateState, slot, templateState.health);
    }
}
