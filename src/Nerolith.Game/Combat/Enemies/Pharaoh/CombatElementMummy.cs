using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A mummy: it walks down while the way is free, and from the bottom row covers its column of the board, once.</summary>
public sealed class CombatElementMummy : MarchingEnemy
{
    private MarcherGraphic? Graphic => (MarcherGraphic?)Visual;

    public override void ExecuteDamage(int dmg) => TakeHit(dmg, flinches: true);

    public override void ExecuteDamageSpecial(int dmg) => TakeHit(dmg, flinches: false);

    protected override void ShowStep(CombatSlot below) => Graphic?.MoveStart(Node.Position, Cell.RowIndex);

    protected override void CoverColumn()
    {
        var column = CellBlock.At(Cell with { RowIndex = 0 }, GetRow, 1).Select(cell => GetSlot(cell)).ToList();
        foreach (var slot in column)
            EnemyCovers.Add(slot, elementState);
        Graphic?.Strike(column.Where(slot => !slot.ItemMoveBreak));
    }

    private void TakeHit(int dmg, bool flinches)
    {
        Graphic?.flinches = flinches;
        base.ExecuteDamage(dmg);
    }
}
