namespace Nerolith.Sort;

/// <summary>The lap position that pick-up windows compare with.</summary>
public static class PathDistance
{
    /// <summary>
    /// In loop mode the remainder of the distance by the length, counted back from the length when negative, so that
    /// it lies within 0 to the length, both included; in the other modes the distance unchanged.
    /// </summary>
    public static float Real(float distance, float length, EndOfPath mode)
    {
        if (mode != EndOfPath.Loop || length <= 0)
            return distance;
        var rest = distance % length;
        return distance < 0 ? length - MathF.Abs(rest) : rest;
    }
}
