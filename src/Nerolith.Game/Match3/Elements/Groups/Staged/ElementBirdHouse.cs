namespace Nerolith.Match3;

/// <summary>A cell of a bird house.</summary>
public sealed class ElementBirdHouse : GroupCell
{
    public GridItem birdTemplate = null!;

    /// <summary>The bird on its way to its cell.</summary>
    public Node birdVisual = null!;

    public Curve curveMove = Curve.Linear;
    public Curve curveScale = Curve.Constant(1);

    public override ElementType ElementType => ElementType.Layered;

    public override GroupElementLogic CreateElementLogic => new BirdHouseElementLogic(this);

    public override void InitPool()
    {
        base.InitPool();
        ElementEffects.Warm(birdTemplate, birdVisual);
    }
}

/// <summary>The bird house. The hits of one fixed step cost it one.</summary>
public sealed class BirdHouseGraphic : StagedGroupGraphic
{
    protected override void OnFixedStep() => logic.ResolvePendingHit();
}
