namespace Nerolith.Match3;

/// <summary>A state that keeps items out of its cell.</summary>
public sealed class NotAvailableState : GridState
{
    public override TileGroup GroupId => TileGroup.Unavailable;
    public override bool IsLocked => false;
    public override bool CanContainItem => false;
}
