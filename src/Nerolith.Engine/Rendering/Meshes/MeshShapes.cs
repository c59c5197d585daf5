namespace Nerolith.Engine;

/// <summary>
/// The solid pieces that the boards are made of, in local units. Each stands on y = 0 about +y, and a car faces +z;
/// darker and lighter shades of the given colour pick out their parts.
/// </summary>
public static class MeshShapes
{
    private const int RoundSides = 16;

    /// <summary>A hexagonal slab with a corner on +x, so that seen along y its top and bottom are flat.</summary>
    public static Mesh HexPrism(float radius, float height, Color color) =>
        new MeshBuilder().Cylinder(radius, 0, height, 6, color, isSmooth: false).Build();

    public static Mesh Box(Vector3 size, Color color) =>
        new MeshBuilder().Box(new Vector3(0, size.Y / 2, 0), size, color).Build();

    /// <summary>An open paper cup with a band round it and a drink inside; its inside shows when drawn double-sided.</summary>
    public static Mesh Cup(float radius, float height, Color color, Color drink)
    {
        var (foot, band) = (radius * 0.72f, Darker(color, 0.8f));
        ReadOnlySpan<Vector2> rings =
        [
            new(foot, 0),
            new(float.Lerp(foot, radius, 0.3f), height * 0.3f),
            new(float.Lerp(foot, radius, 0.7f), height * 0.7f),
            new(radius, height),
            new(radius * 1.06f, height * 1.04f),
        ];
        return new MeshBuilder()
            .Lathe(rings, RoundSides, [Color.White, band, Color.White, Color.White])
            .Cap(foot, 0, RoundSides, Color.White, facesUp: false)
            .Cap(float.Lerp(foot, radius, 0.85f), height * 0.85f, RoundSides, drink)
            .Build();
    }

    /// <summary>A shallow dish with a raised rim.</summary>
    public static Mesh Plate(float radius, Color color)
    {
        var (rim, height) = (Darker(color, 0.9f), radius * 0.12f);
        ReadOnlySpan<Vector2> outside = [new(radius * 0.6f, 0), new(radius, height)];
        return new MeshBuilder()
            .Lathe(outside, RoundSides, [rim])
            .Band(new(radius, height), new(radius * 0.75f, height * 0.6f), RoundSides, color)
            .Cap(radius * 0.75f, height * 0.6f, RoundSides, color)
            .Cap(radius * 0.6f, 0, RoundSides, rim, facesUp: false)
            .Build();
    }

    /// <summary>A round cake of two layers with cream between and on top, and a cherry.</summary>
    public static Mesh Cake(float radius, float height, Color sponge, Color cream, Color cherry)
    {
        var layer = height * 0.42f;
        return new MeshBuilder()
            .Cylinder(radius, 0, layer, RoundSides, sponge)
            .Cylinder(radius * 1.01f, layer, layer + height * 0.08f, RoundSides, cream)
            .Cylinder(radius, layer + height * 0.08f, height * 0.92f, RoundSides, sponge)
            .Cylinder(radius * 1.02f, height * 0.92f, height, RoundSides, cream)
            .Sphere(new Vector3(0, height + radius * 0.15f, 0), radius * 0.18f, 8, 12, cherry)
            .Build();
    }

    public static Mesh Ball(float radius, Color color) =>
        new MeshBuilder().Sphere(new Vector3(0, radius, 0), radius, 12, 20, color).Build();

    /// <summary>A flat wagon on four wheels, its bed at <paramref name="length"/> by <paramref name="width"/>.</summary>
    public static Mesh Car(float length, float width, Color color)
    {
        var (wheel, bed) = (width * 0.2f, width * 0.18f);
        var builder = new MeshBuilder()
            .Box(
                new Vector3(0, wheel * 1.1f, 0),
                new Vector3(width * 0.7f, wheel * 0.8f, length * 0.9f),
                Darker(color, 0.5f)
            )
            .Box(new Vector3(0, wheel * 1.5f + bed / 2, 0), new Vector3(width, bed, length), color)
            .Box(
                new Vector3(0, wheel * 1.5f + bed * 1.2f, length * 0.47f),
                new Vector3(width, bed * 0.6f, length * 0.06f),
                Darker(color, 0.8f)
            )
            .Box(
                new Vector3(0, wheel * 1.5f + bed * 1.2f, -length * 0.47f),
                new Vector3(width, bed * 0.6f, length * 0.06f),
                Darker(color, 0.8f)
            );
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            builder.Transform =
                Matrix4x4.CreateRotationZ(MathF.PI / 2)
                * Matrix4x4.CreateTranslation(x * width * 0.42f, wheel, z * length * 0.3f);
            builder.Cylinder(wheel, -width * 0.06f, width * 0.06f, 12, Color.Hex(0x2B2540));
        }
        return builder.Build();
    }

    /// <summary>A soft round shadow that lies on y = 0, darkest in the middle and gone at its rim.</summary>
    public static Mesh DiscShadow(float radius, float darkness = 0.35f) =>
        new MeshBuilder()
            .Fan(Vector3.Zero, radius, 0, RoundSides, Color.Black.WithAlpha(darkness), Color.Black.WithAlpha(0), true)
            .Build();

    private static Color Darker(Color color, float share) =>
        new(color.R * share, color.G * share, color.B * share, color.A);
}
