namespace Nerolith.Match3;

/// <summary>A stretch of a flight: a cubic Bézier curve, or a quadratic one if it has no second control point.</summary>
public readonly record struct FlightLeg(Vector3 Start, Vector3 Control, Vector3? SecondControl, Vector3 End)
{
    private const float LookAhead = 0.1f;

    /// <summary>
    /// A bow to the left of the line. Where the ends coincide it is a loop in a direction drawn from the flights'
    /// stream, so that the path repeats with the level.
    /// </summary>
    public static FlightLeg Bow(Vector3 start, Vector3 end, float spacing, float height)
    {
        var along = (end - start).Normalized;
        if (along == Vector3.Zero)
        {
            along = new Vector3(Rng.Flight.Range(-1f, 1f), Rng.Flight.Range(-1f, 1f), 0).Normalized;
            spacing *= 2;
        }
        var crest = (start + end) / 2 + new Vector3(-along.Y, along.X, 0) * height;
        return new(start, crest - along * spacing / 2, crest + along * spacing / 2, end);
    }

    public Vector3 At(float t) =>
        SecondControl is { } second
            ? Bezier.Cubic(Start, Control, second, End, t)
            : Bezier.Quadratic(Start, Control, End, t);

    /// <summary>The leg that leaves this one at a point, keeping its heading, and turns to a new end.</summary>
    public FlightLeg Veer(Vector3 from, float t, float arm, Vector3 end) =>
        new(from, from + (At(t + LookAhead) - from).Normalized * arm, null, end);
}
