namespace Nerolith.Match3;

/// <summary>The rule that shows one piece of an outline tile.</summary>
/// <param name="template">The piece.</param>
/// <param name="condition">All of these must be open.</param>
/// <param name="condition2">All of these must be joined.</param>
/// <param name="disableObject">For a corner, the pieces that it hides.</param>
public sealed record BorderConfig(
    Node template,
    Directions condition,
    Directions condition2 = default,
    params Node[] disableObject
)
{
    public bool Holds(Surroundings around) => around.Open.Includes(condition) && around.Joined.Includes(condition2);

    /// <summary>Only a corner that names no side, or just the edge's own, stands in for an edge.</summary>
    public bool Covers(BorderConfig edge) =>
        condition.Count == 0 || edge.condition.Count == 0 || condition.Count == 1 && condition == edge.condition;
}
