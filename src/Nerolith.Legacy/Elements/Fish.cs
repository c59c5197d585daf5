namespace Nerolith.Legacy;

/// <summary>A piece that never matches; the first hit that reaches it collects it, one goal unit.</summary>
public sealed class Fish : CollectedPiece
{
    public Node? effect;

    // A fish that lowered no goal could never have its goal met: each one hit counts one unit.
    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (isRemoved)
            return;
        Cells.Effect(effect, Node.Position, 1.75f, 2.5f);
        isRemoved = true;
        Cells.GoalUnit(conditionId);
        BoardManager.instance?.RemoveItem(position);
    }

    public override void InitPool() => Cells.TopUp(effect, 256);
}
