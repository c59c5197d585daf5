namespace Nerolith.Match3;

/// <summary>The template of a curtain of one colour.</summary>
public sealed class ElementCurtain : GroupState
{
    /// <summary>The colour that it counts.</summary>
    public int idItemCurtain;

    public CurtainGraphic templateVisual = null!;

    public override bool CanContainItem => true;
    public override ElementType ElementType => ElementType.Other;
    public override Footprint Footprint => Footprint.Rectangle;

    public override GroupElementLogic CreateElementLogic => new CurtainElementLogic(this);
}

/// <summary>Shuts a cell off from everything but a drill's bore.</summary>
public sealed class CurtainCondition : GridCondition
{
    public override bool CanMerge => false;
    public override bool CanSolve => false;
    public override bool CanNextState => false;
    public override bool CanSwap => false;
    public override bool IsLocked => true;
}

/// <summary>The curtains of the level.</summary>
public static class CurtainController
{
    public static CollectorQueue Queue { get; } = new();
}
