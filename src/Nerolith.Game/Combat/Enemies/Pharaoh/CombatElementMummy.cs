using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A mummy: it walks down while the way is free, and from the bottom row covers its column of the board, once.</summary>
public sealed class CombatElementMummy : SingleEnemy
{
    /// <summary>The upper state that it lays.</summary>
    public GridState elementState = null!;

    private bool pushElement;

    private MarcherGraphic? Graphic => (MarcherGraphic?)Visual;

    private GridPosition Cell => GridIndex.GetPosition(position, ColumnsCombat);

    public override void SetHealth(int newHealth)
    {
        base.SetHealth(newHealth);
        pushElement = false;
        ActEachMove(ExecuteMove);
    }

    public override void ExecuteDamage(int dmg) => TakeHit(dmg, flinches: true);

    public override void ExecuteDamageSpecial(int dmg) => TakeHit(dmg, flinches: false);

    private void TakeHit(int dmg, bool flinches)
    {
        Graphic?.flinches = flinches;
        base.ExecuteDamage(dmg);
    }

    private void ExecuteMove()
    {
        var below = FindCombatSlot(Cell + GridPosition.Down);
        if (below is { HasState: false })
            StepTo(below);
        else if (below is null && !pushElement)
            PushElementToBoard();
    }

    private void StepTo(CombatSlot below)
    {
        MoveTo(below);
        Graphic?.MoveStart(Node.Position, Cell.RowIndex);
    }

    private void PushElementToBoard()
    {
        pushElement = true;
        var column = CellBlock.At(Cell with { RowIndex = 0 }, GetRow, 1).Select(cell => GetSlot(cell)).ToList();
        foreach (var slot in column)
            EnemyCovers.Add(slot, elementState);
        Graphic?.Strike(column.Where(slot => !slot.ItemMoveBreak));
    }
}
