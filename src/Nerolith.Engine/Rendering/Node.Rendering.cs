namespace Nerolith.Engine;

public sealed partial class Node
{
    /// <summary>The enabled group on this node, kept here because every renderer looks for one in every frame.</summary>
    internal SortingGroup? SortingGroup { get; set; }
}
