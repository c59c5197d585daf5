namespace Nerolith.Match3;

/// <summary>A cell of a drill. No hit harms it, but another drill's bore sets it off.</summary>
public sealed class ElementDrill : GroupCell
{
    /// <summary>The colour that it counts.</summary>
    public int idItemExecute;

    public override TileGroup GroupId => TileGroup.Available;
    public override ElementType ElementType => ElementType.None;
    public override ClearType ClearType => ClearType.None;
    public override Footprint Footprint => Footprint.AnyRun;

    public override GroupElementLogic CreateElementLogic => new DrillElementLogic(this);
}

/// <summary>The drills of the level. They count every piece, also those that a curtain takes.</summary>
public static class DrillController
{
    public static CollectorQueue Queue { get; } = new();
}
