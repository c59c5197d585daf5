/*
 * Finds curve points by repeated linear interpolation: t = 0 gives the start, t = 1 the end, and
 * the control points only pull the curve.
 */
namespace Nerolith;

/// <summary>Points of Bézier curves.</summary>
public static class Bezier
{
    public static Vector3 Quadratic(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    public static Vector3 Cubic(Vector3 start, Vector3 first, Vector3 second, Vector3 end, float t) =>
        Vector3.Lerp(Quadratic(start, first, second, t), Quadratic(first, second, end, t), t);
}
