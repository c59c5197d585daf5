/*
 * Each press of Enter measures the way between the markers anew, then moves and scales the item
 * over one shared time.
 */
namespace Nerolith.Workbench;

/// <summary>A designer's tool: the Enter key throws a node from one marker to another, to tune the arc by eye.</summary>
internal sealed class TestLogicTween : Component
{
    public Node item = null!;
    public Node start = null!;
    public Node end = null!;
    public Curve curveMove = Curve.Linear;
    public Curve curveScale = Curve.Constant(1);
    public float duration = 1;
    public Interval durationLimit = (0, 3);
    public float distanceBase = 3;
    public float heightAdded = 1;
    public float heightInvert = 2;
    public float heightPosition = 0.5f;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Enter))
            return;
        var way = end.Position - start.Position;
        // The control point is an offset from start: a way of (4, 3) gives (2, 4), while a level
        // or falling way takes heightInvert as its height.
        var control = new Vector3(
            way.X * Maths.Clamp01(heightPosition),
            way.Y > 0 ? way.Y + heightAdded : heightInvert,
            0
        );
        // Up to distanceBase a throw takes duration; a way of 6 doubles it to 2 seconds.
        var seconds = Math.Clamp(
            duration * MathF.Max(way.Length() / distanceBase, 1),
            durationLimit.Min,
            durationLimit.Max
        );
        item.KillTweens();
        item.DoBezierCurve(start.Position, end.Position, start.Position + control, seconds).Eased(curveMove);
        item.DoScale(curveScale, seconds);
    }
}
