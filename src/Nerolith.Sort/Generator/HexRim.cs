namespace Nerolith.Sort;

// The finish of a generated tile: a rim raised round the edge of its flat face, and sides down to a base under it.
public sealed partial class HexBoardGenerator
{
    private const float RimWidth = 0.18f;
    private const float RimHeight = 0.1f;
    private const float Depth = 0.14f;

    /// <summary>
    /// A hexagonal band on the edge of a face of a radius, its corners where the face's are: up the outside from the
    /// base to a ridge, bevelled both ways so that its sides catch the light unequally, down the inside to the face,
    /// and the base closed under it.
    /// </summary>
    public static Mesh RimMesh(float radius, Color color)
    {
        // The builder's first corner stands on +x; the face's stand at 30° from it toward +z.
        var builder = new MeshBuilder { Transform = Matrix4x4.CreateRotationY(float.DegreesToRadians(-30)) };
        var (inner, top, bottom) = (radius * (1 - RimWidth), radius * RimHeight, -radius * Depth);
        var ridge = float.Lerp(radius, inner, 0.4f);
        ReadOnlySpan<Vector2> rings =
        [
            new(radius, bottom),
            new(radius, top * 0.4f),
            new(ridge, top),
            new(inner, top * 0.3f),
            new(inner, 0),
        ];
        return builder.Lathe(rings, 6, [color], isSmooth: false).Cap(radius, bottom, 6, color, facesUp: false).Build();
    }
}
