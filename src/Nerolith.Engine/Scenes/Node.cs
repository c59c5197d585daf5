namespace Nerolith.Engine;

/// <summary>
/// An object of the scene tree. A new node is outside the scene, where nothing on it runs; that is all a template is.
/// It comes to life under a parent that is in the scene, or through <see cref="Scene.Add"/>.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private bool isSceneRoot;

    public Node(string name = "Node")
    {
        Name = name;
        Node = this;
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>Walk it by index on paths that run every frame; its enumerator allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool IsInScene => Parent?.IsInScene ?? isSceneRoot;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; widgets draw in this order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NotifyTreeChanged();
        }
    }

    /// <summary>Set on the root of a template that the catalogue keeps, which must never enter the scene.</summary>
    internal bool IsCatalogued { get; set; }

    /// <summary>True during a change of parent that must leave the node where it is in the world.</summary>
    internal bool IsKeepingWorldPose { get; private set; }

    /// <summary>Moves this under another node. Without a parent, a node of the scene stays in it as a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && (parent == this || parent.IsUnder(this)))
            throw new InvalidOperationException($"'{Path}' cannot be put under itself.");
        if (keepWorldPose)
            ExpressPoseUnder(parent);
        IsKeepingWorldPose = keepWorldPose;
        Attach(parent, asSceneRoot: parent is null && IsInScene);
        IsKeepingWorldPose = false;
    }

    public bool IsUnder(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>The descendant at a path of names such as "Body/Arm"; the empty path is this node.</summary>
    public Node? FindChild(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Path;

    internal void Attach(Node? parent, bool asSceneRoot)
    {
        if (IsCatalogued)
            throw new InvalidOperationException($"'{Name}' is a template: use a copy of it.");
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        isSceneRoot = asSceneRoot;
        if (asSceneRoot)
            Scene.RootSet.Add(this);
        InvalidateWorldMatrix();
        NotifyTreeChanged();
        RefreshActivity();
    }

    /// <summary>For a copy under construction, whose components have no values yet to react with.</summary>
    internal void AdoptSilently(Node child)
    {
        child.Parent = this;
        children.Add(child);
    }

    private void Detach()
    {
        if (isSceneRoot)
            Scene.RootSet.Remove(this);
        Parent?.children.Remove(this);
        Parent?.NotifyChildrenChanged();
        (Parent, isSceneRoot) = (null, false);
    }

    private void NotifyTreeChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnPlaceChanged();
        Parent?.NotifyChildrenChanged();
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnChildrenChanged();
    }
}
