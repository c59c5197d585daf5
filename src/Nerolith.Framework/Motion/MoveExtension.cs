/*
 * Moves nodes along paths computed from a progress t that runs from 0 to 1. Each public tween
 * reads its start when called and hands a path function to Move, which writes the node's world
 * position at every step. The random bulges are also drawn once per call, so a curve keeps its
 * shape during the flight.
 */
namespace Nerolith.Tools;

/// <summary>The number of control points of a curved move.</summary>
public enum BezierMoveType
{
    Dir_1,
    Dir_2,
}

/// <summary>Tweens along curves that bulge to the right of the way by a random amount.</summary>
public static class MoveExtension
{
    /// <summary>
    /// Turns the direction a quarter clockwise and drops z: (0, 1, 0) gives (1, 0, 0).
    /// </summary>
    public static Vector3 GetCrossVector(Vector3 dir) => new(dir.Y, -dir.X, 0);

    public static Tween DoBezierMove(this Node node, Vector3 target, float duration)
    {
        var start = node.Position;
        // At t = 0.5 the curve is half the bulge off the straight line, so 0.25 to 0.75 units.
        var control = (start + target) / 2 + Bulge(target - start);
        return Move(node, duration, t => Bezier.Quadratic(start, control, target, t));
    }

    public static Tween DoBezierMoveThree(this Node node, Vector3 target, float duration)
    {
        var start = node.Position;
        // Two separate draws, so the curve may lean towards either end.
        var (first, second) = (start + Bulge(target - start), target + Bulge(target - start));
        return Move(node, duration, t => Bezier.Cubic(start, first, second, target, t));
    }

    /// <summary>
    /// Reads the target's position once, so later movement of the target is not followed, unlike in
    /// MoveToTarget.
    /// </summary>
    public static Tween? DoBezierMove(this Node node, Node target, float duration, BezierMoveType typeMove) =>
        typeMove switch
        {
            BezierMoveType.Dir_1 => node.DoBezierMove(target.Position, duration),
            BezierMoveType.Dir_2 => node.DoBezierMoveThree(target.Position, duration),
            _ => null,
        };

    /// <summary>Follows a target that may move, with a curve for each axis.</summary>
    public static Tween MoveToTarget(this Node node, Node target, float duration, Curve curveX, Curve curveY)
    {
        var start = node.Position.XY;
        return Move(
            node,
            duration,
            t => (start + (target.Position.XY - start) * new Vector2(curveX.Evaluate(t), curveY.Evaluate(t))).WithZ()
        );
    }

    /// <summary>
    /// The length is 0.5 to 1.5 units whatever the distance, so short moves look more curved than
    /// long ones.
    /// </summary>
    private static Vector3 Bulge(Vector3 way) => GetCrossVector(way).Normalized * Rng.Free.Range(0.5f, 1.5f);

    private static Tween Move(Node node, float duration, Func<float, Vector3> path) =>
        Tween.Value(0, 1, duration, t => node.Position = path(t)).For(node);
}
