/*
 * Steps from the centre towards the node by at most the radius, so a node inside stays put.
 */
namespace Nerolith;

/// <summary>Keeps nodes within bounds.</summary>
public static class LimitExtension
{
    public static void LimitInCircle(this Node node, Vector3 center, float radius) =>
        node.Position = Maths.MoveTowards(center, node.Position, radius);
}
