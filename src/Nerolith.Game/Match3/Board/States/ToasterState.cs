namespace Nerolith.Match3;

/// <summary>A state that locks its cell for good.</summary>
public sealed class ToasterState : GridState
{
    public Node visualContent = null!;

    public override TileGroup GroupId => TileGroup.Toaster;
    public override bool IsLocked => true;
    public override bool CanContainItem => false;

    public void PlayEffect() => PoolManager.SpawnFor(visualContent, Node.Position, 2);
}
