namespace Nerolith.Match3;

/// <summary>A state that hinders nothing, and flashes when a special is made on it.</summary>
public sealed class AvailableState : GridState
{
    public ClipPlayer animation = null!;

    public override bool IsLocked => false;
    public override bool CanContainItem => true;
    public override bool CanMerge => true;

    public override void CreateSpecial() => animation.Play();
}
