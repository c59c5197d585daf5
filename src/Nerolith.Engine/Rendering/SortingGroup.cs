namespace Nerolith.Engine;

/// <summary>Draws the renderers at and below its node as one thing: their orders count only among themselves.</summary>
public class SortingGroup : Renderer, IFading
{
    private readonly List<Renderer> members = [];

    bool IFading.FadesChildren => true;

    /// <summary>The group's colour tints its members, and its material, if that shows at all, replaces theirs.</summary>
    public override void Draw(DrawList list)
    {
        list.Tint *= Color;
        list.Inherit(Material, Masking);
        foreach (var member in members)
            list.Draw(member);
    }

    internal static SortingGroup? Around(Renderer renderer)
    {
        for (var node = renderer.Node; node is not null; node = node.Parent)
        {
            if (node.SortingGroup is { } group && group != renderer)
                return group;
        }
        return null;
    }

    internal void Admit(Renderer member) => members.Add(member);

    internal void Dismiss() => members.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.SortingGroup = this;
    }

    protected override void OnDisable() => Node.SortingGroup = null;
}
