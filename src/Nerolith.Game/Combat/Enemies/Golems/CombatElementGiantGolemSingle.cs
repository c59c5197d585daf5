using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A golem of one cell. It walks down a row each move, and from the last fills its column with rubble.</summary>
public sealed class CombatElementGiantGolemSingle : SingleEnemy
{
    public GridState elementState = null!;

    private bool pushElement;

    public override void SetHealth(int newHealth)
    {
        base.SetHealth(newHealth);
        pushElement = false;
        ActEachMove(ExecuteMove);
    }

    private void ExecuteMove()
    {
        if (Visual is not GiantGolemGraphic { pauseMoving: false } graphic)
            return;
        var cell = GridIndex.GetPosition(position, ColumnsCombat);
        switch (FindCombatSlot(cell + GridPosition.Down))
        {
            case { HasState: false } below:
                MoveTo(below);
                graphic.MoveStart(below.Node.Position, below.position / Match3Logic.ColumnsCombat);
                break;
            case null when !pushElement:
                PushElementToBoard(cell.ColumnIndex, graphic);
                break;
        }
    }

    private void PushElementToBoard(int column, GiantGolemGraphic graphic)
    {
        pushElement = true;
        for (var row = 0; row < GetRow; row++)
            GiantGolemController.CoverRow(row, column, 1, elementState);
        graphic.PushElement();
        GiantGolemController.Run(new Sequence().AppendPause(graphic.duration));
    }
}
