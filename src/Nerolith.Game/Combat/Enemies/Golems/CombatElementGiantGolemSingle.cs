using static Nerolith.Match3.Match3Logic;

namespace Nerolith.Match3;

/// <summary>A golem of one cell. It walks down a row each move, and from the last fills its column with rubble.</summary>
public sealed class CombatElementGiantGolemSingle : MarchingEnemy
{
    protected override bool CanMove => Visual is GiantGolemGraphic { pauseMoving: false };

    private GiantGolemGraphic Graphic => (GiantGolemGraphic)Visual!;

    protected override void ShowStep(CombatSlot below) =>
        Graphic.MoveStart(below.Node.Position, below.position / ColumnsCombat);

    protected override void CoverColumn()
    {
        for (var row = 0; row < GetRow; row++)
            GiantGolemController.CoverRow(row, Cell.ColumnIndex, 1, elementState);
        Graphic.PushElement();
        GiantGolemController.Run(new Sequence().AppendPause(Graphic.duration));
    }
}
