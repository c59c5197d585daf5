namespace Nerolith.Match3;

/// <summary>The marker that makes a picked item tremble.</summary>
public sealed class LightBallSelected : Component
{
    /// <summary>The item takes this node's turn and scale. It does not become its child: a blast may recycle it.</summary>
    public Node content = null!;

    private ItemRef child;
    private Node? posed;

    public void SetChild(GridItem item) => (child, posed) = (new(item), item.Node);

    public void Clear()
    {
        if (posed is not null)
            (posed.LocalRotation, posed.LocalScale) = (Quaternion.Identity, Vector3.One);
        (child, posed) = (default, null);
    }

    protected override void OnLateFrame()
    {
        if (child.IsGone)
            Clear();
        else
            (posed!.LocalRotation, posed.LocalScale) = (content.LocalRotation, content.LocalScale);
    }

    protected override void OnDisable() => Clear();
}
