namespace Nerolith.Match3;

/// <summary>A supply crate. When it breaks, what it held flies onto a plain or empty cell of the board.</summary>
public sealed class CombatElementCrate : SingleEnemy
{
    private const float FlightSeconds = 1;

    /// <summary>A special.</summary>
    public GridItem itemBoardToSpawn = null!;

    /// <summary>How it looks in the air.</summary>
    public Node itemBoardVisual = null!;

    public Curve curveScale = Curve.Constant(1);
    public SoundClip? clipLand;

    protected override void Break()
    {
        if (Landings.Reserve(itemBoardToSpawn.id) is { } target)
            Throw(Node.Position, target);
        base.Break();
    }

    private void Throw(Vector3 start, GridSlot target)
    {
        var end = target.Node.Position;
        var apex = new Vector3((start.X + end.X) / 2, MathF.Max(start.Y, end.Y) + 1, 0);
        var picture = InFlight.Launch(itemBoardVisual, start);
        picture.DoScale(curveScale, FlightSeconds);
        picture.DoBezierCurve(start, end, apex, FlightSeconds).OnComplete(() => Land(picture, target));
    }

    private void Land(Node picture, GridSlot target)
    {
        InFlight.Land(picture);
        // A snowman may have buried the cell meanwhile.
        if (Landings.HoldsGoalPiece(target) && Landings.Reserve(itemBoardToSpawn.id) is { } other)
        {
            Landings.RemoveSlot(target);
            target = other;
        }
        Landings.Land(itemBoardToSpawn, target);
        // A pooled special would else keep what its last firing was to do afterwards.
        if (target.ItemId == itemBoardToSpawn.id)
            target.item!.Show();
        AudioManager.PlayEffectWithBuffer(clipLand);
    }
}
