namespace Nerolith.Sort;

// Cakes fly from plate to plate on an arc that swells toward the viewer; the ball road's collectors share it.
public sealed partial class PlateSlot
{
    public const float FlightSeconds = 0.5f;

    /// <summary>From the target to the arc's control point: three units toward the viewer.</summary>
    private static readonly Vector3 Toward = new(0, 0, -3);

    /// <summary>The flying cake's size over the flight: it grows by three quarters and lands at its own.</summary>
    private static readonly Curve Swell = Curve.Through(
        (0f, 1f, 0f),
        (0.25f, 1.5f, 0f),
        (0.75f, 1.75f, 0f),
        (1f, 1f, 0f)
    );

    /// <summary>
    /// Flies a node from where it stands now to a target on a quadratic arc through a point three units toward the
    /// viewer from the target, growing and shrinking on the way. The target is read at every step, so a moving one is
    /// followed.
    /// </summary>
    public static EasedTween MoveCake(Node cake, Node target, float duration)
    {
        var start = cake.Position;
        return Tween
            .Value(
                0,
                1,
                duration,
                t =>
                {
                    var end = target.Position;
                    cake.Position = Bezier.Quadratic(start, end + Toward, end, t);
                    cake.LocalScale = new Vector3(Swell.Evaluate(t));
                }
            )
            .For(cake);
    }
}
