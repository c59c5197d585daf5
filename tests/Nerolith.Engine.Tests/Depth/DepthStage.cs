/*
 * Sets up small scenes for the tests of depth and reads back what they show. Eye comes first,
 * because Sees projects its point through Camera.Main. Solid and Box each put one component on a
 * node of its own and return it, so that a test can go on to move or change it.
 */
namespace Nerolith.Engine.Tests.Depth;

/// <summary>A camera in perspective at z = -10 that looks along +z, and solids to set before it.</summary>
internal static class DepthStage
{
    public static Camera Eye(float fieldOfView = 60)
    {
        var camera = new Camera { IsPerspective = true, FieldOfView = fieldOfView };
        Scene.Add(new Node("Eye").Add(camera));
        camera.Node.Position = new(0, 0, -10);
        return camera;
    }

    public static MeshRenderer Solid(Mesh mesh, Vector3 at, Color? color = null)
    {
        // A null color means white, which leaves the mesh's own colors as they are.
        var renderer = new MeshRenderer { Mesh = mesh, Color = color ?? Color.White };
        Scene.Add(new Node("Solid").Add(renderer));
        renderer.Node.Position = at;
        return renderer;
    }

    public static BoxCollider Box(Vector3 at, Vector3? size = null, bool isTrigger = false)
    {
        var box = new BoxCollider { Size = size ?? Vector3.One, IsTrigger = isTrigger };
        Scene.Add(new Node("Box").Add(box));
        box.Node.Position = at;
        return box;
    }

    /// <summary>What the screen shows where a world point is seen.</summary>
    public static Color Sees(this TestApp app, Vector3 point) => app.ColorAt(Camera.Main!.WorldToScreen(point));

    /// <summary>
    /// Runs from 0 for black to 3 for white.
    /// </summary>
    public static float Brightness(this Color color) => color.R + color.G + color.B;

    /// <summary>
    /// Compares by distance, so the tolerance covers all three axes together.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");
}
