namespace Nerolith.Match3;

/// <summary>A cell of a bush.</summary>
public sealed class ElementBush : GroupCell
{
    /// <summary>What the bush spreads when it breaks.</summary>
    public ElementGlass glass = null!;

    public override TileGroup GroupId => TileGroup.Available;
    public override ElementType ElementType => ElementType.Layered;
    public override Footprint Footprint => Footprint.SmallBlock;

    public override GroupElementLogic CreateElementLogic => new BushElementLogic(this);

    public override void InitPool()
    {
        base.InitPool();
        ElementEffects.Warm(glass, glass.look.effect);
    }
}

/// <summary>The bush. The matches of one frame cost it one hit.</summary>
public sealed class BushGroupGraphic : StagedGroupGraphic
{
    protected override void OnFrame() => logic.ResolvePendingHit();
}
