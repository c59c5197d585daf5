namespace Nerolith;

/// <summary>Points of Bézier curves.</summary>
public static class Bezier
{
    public static Vector3 Quadratic(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
}
