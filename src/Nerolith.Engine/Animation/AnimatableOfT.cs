namespace Nerolith.Engine;

/// <summary>A property that clips can key.</summary>
/// <param name="bind">Finds the property on a node: its value at rest and its setter, or null if the node has none.</param>
/// <param name="blend">Interpolates; without it, a value holds until the next key.</param>
public sealed class Animatable<T>(
    string name,
    Func<Node, (T AtRest, Action<T> Write)?> bind,
    Func<T, T, float, T>? blend = null
)
{
    internal Func<T, T, float, T> Blend { get; } = blend ?? ((from, to, t) => t < 1 ? from : to);

    public override string ToString() => name;

    internal Channel? Open(Node node) => bind(node) is var (rest, write) ? new Channel<T>(rest, write, Blend) : null;
}
