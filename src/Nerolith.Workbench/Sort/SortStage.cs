using Nerolith.Sort;

namespace Nerolith.Workbench.Sort;

/// <summary>What both sort scenes stand in: the camera pitched up toward the boards, the wall, and gold-framed slabs.</summary>
internal static class SortStage
{
    public static Node Eye()
    {
        var camera = new Camera
        {
            IsPerspective = true,
            FieldOfView = Camera.PortraitFieldOfView(26),
            Background = Color.Hex(0x1C1650),
        };
        return Group("Camera")
            .With(camera)
            .With(new BoardInGameCamera { cam = camera })
            .At(0, -6.9f, -19.88f)
            .Set(it => it.LocalEulerAngles = new(-24, 0, 0));
    }

    /// <summary>A deep violet wall behind everything, its middle at a height.</summary>
    public static MeshBuilder Wall(float middle) =>
        new MeshBuilder().Box(new(0, middle, 0.5f), new(14, 16, 0.2f), Color.Hex(0x231B5E));

    /// <summary>A slab of a colour in a gold frame of a width, standing out from the wall.</summary>
    public static MeshBuilder Framed(
        this MeshBuilder mesh,
        Vector2 center,
        Vector2 size,
        Color face,
        float frame = 0.12f
    ) =>
        mesh.Box(new(center.X, center.Y, 0.14f), new(size.X, size.Y, 0.24f), Palette.Gold)
            .Box(new(center.X, center.Y, 0.13f), new(size.X - 2 * frame, size.Y - 2 * frame, 0.26f), face);
}
