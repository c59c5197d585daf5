namespace Nerolith.Engine;

/// <summary>What nodes and components have in common: an identity, a place in a tree and an end.</summary>
public abstract class SceneObject
{
    private static int lastId;

    private protected SceneObject() { }

    /// <summary>Unique in this launch and never reused.</summary>
    public int InstanceId { get; } = ++lastId;

    /// <summary>The node that carries this component; for a node, the node itself.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame: a node with its whole tree, a component alone.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    internal abstract void DestroyNow();
}
