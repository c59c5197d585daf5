namespace Nerolith.Sort;

// Offset, axial and cube coordinates of the layout, and its world positions in the x-z plane.
public sealed partial class HexBoardGenerator
{
    private const float Root3 = 1.7320508f;
    private const float HalfRoot3 = 0.8660254f;

    /// <summary>The six neighbours' offsets, in the order that <see cref="GetNeighbors"/> gives them.</summary>
    public static readonly Axial[] NeighborDirs =
    [
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, 0),
        new(-1, 1),
        new(0, 1),
    ];

    /// <summary>Odd rows shift by the row's lowest bit alone, so the rectangle zigzags and drifts a tile every two rows.</summary>
    public static Axial OddROffsetToAxial(int col, int row) => new(col - (row & 1), row);

    public static (int x, int y) AxialToOddROffset(Axial a) => (a.q + (a.r & 1), a.r);

    public Vector3 AxialToWorld(Axial a)
    {
        var (s, o) = (hexSize, Node.Position);
        var (x, z) =
            orientation == Orientation.PointyTop
                ? (s * (Root3 * a.q + HalfRoot3 * a.r), s * 1.5f * a.r)
                : (s * 1.5f * a.q, s * (HalfRoot3 * a.q + Root3 * a.r));
        return new(o.X + x, o.Y, o.Z + z);
    }

    public Axial WorldToAxial(Vector3 world)
    {
        var p = world - Node.Position;
        var (qf, rf) =
            orientation == Orientation.PointyTop
                ? ((0.57735026f * p.X - 0.33333334f * p.Z) / hexSize, 0.6666667f * p.Z / hexSize)
                : (0.6666667f * p.X / hexSize, (-0.33333334f * p.X + 0.57735026f * p.Z) / hexSize);
        return CubeRound(qf, rf);
    }

    /// <summary>The nearest hexagon: each cube coordinate rounded (halves to even), the one that moved most recomputed.</summary>
    public static Axial CubeRound(float qf, float rf)
    {
        var sf = -qf - rf;
        var (q, s, r) = (MathF.Round(qf), MathF.Round(sf), MathF.Round(rf));
        var (dq, ds, dr) = (MathF.Abs(q - qf), MathF.Abs(s - sf), MathF.Abs(r - rf));
        if (dq > ds && dq > dr)
            q = -s - r;
        else if (!(ds > dr))
            r = -q - s;
        return new((int)q, (int)r);
    }

    public static IEnumerable<Axial> GetNeighbors(Axial a)
    {
        foreach (var direction in NeighborDirs)
            yield return a + direction;
    }
}
