namespace Nerolith.Match3;

/// <summary>The template of the gate with which a commander shuts the columns beneath it. No level file holds one.</summary>
public sealed class ElementCommanderState : GroupState
{
    public CommanderBoardGraphic graphicTemplate = null!;

    public override bool CanContainItem => true;
    public override ElementType ElementType => ElementType.Other;
    public override Footprint Footprint => Footprint.Rectangle;

    public override GroupElementLogic CreateElementLogic => new CommanderElementLogic(graphicTemplate);
}

/// <summary>While closed it forbids everything but falling.</summary>
public sealed class CommanderCondition : GridCondition
{
    public bool IsOpen { get; set; } = true;

    public override bool CanMerge => IsOpen;
    public override bool CanSolve => IsOpen;
    public override bool CanNextState => IsOpen;
    public override bool CanSwap => IsOpen;
}
