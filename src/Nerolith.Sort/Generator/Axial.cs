using System.Globalization;

namespace Nerolith.Sort;

/// <summary>A hexagon's axial coordinate; the third cube coordinate is <see cref="S"/> = −q − r.</summary>
public readonly record struct Axial(int q, int r)
{
    public int S => -q - r;

    public static Axial operator +(Axial a, Axial b) => new(a.q + b.q, a.r + b.r);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({q},{r})");
}

/// <summary>Whether a hexagon of the layout has a corner or a flat side at its top.</summary>
public enum Orientation
{
    PointyTop,
    FlatTop,
}
