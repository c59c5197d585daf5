using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>
/// An enemy of one cell that walks down a row at each move while the way is free, and from the bottom row covers its
/// column of the board, once.
/// </summary>
public abstract class MarchingEnemy : SingleEnemy
{
    /// <summary>The upper state that it lays.</summary>
    public GridState elementState = null!;

    private bool pushElement;

    protected GridPosition Cell => GridIndex.GetPosition(position, ColumnsCombat);

    /// <summary>False while its picture holds it where it is.</summary>
    protected virtual bool CanMove => true;

    public override void SetHealth(int newHealth)
    {
        base.SetHealth(newHealth);
        pushElement = false;
        ActEachMove(ExecuteMove);
    }

    /// <summary>Moves the picture, once the enemy stands in the cell below.</summary>
    protected abstract void ShowStep(CombatSlot below);

    protected abstract void CoverColumn();

    private void ExecuteMove()
    {
        if (!CanMove)
            return;
        switch (FindCombatSlot(Cell + GridPosition.Down))
        {
            case { HasState: false } below:
                MoveTo(below);
                ShowStep(below);
                break;
            case null when !pushElement:
                pushElement = true;
                CoverColumn();
                break;
        }
    }
}
