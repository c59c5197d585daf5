namespace Nerolith.Engine;

/// <summary>
/// Looks along its +z: at a flat world without perspective, or in perspective with a depth buffer. The one enabled
/// last shows the scene.
/// </summary>
public sealed partial class Camera : Component
{
    /// <summary>At this size a world unit is 100 design pixels, so art appears as large as it was drawn.</summary>
    public const float DefaultSize = Screen.Height / 2f / Sprite.UnitsPerWorld;

    internal static readonly Color DefaultBackground = Color.Hex(0x1E1A52);

    private static readonly List<Camera> enabled = [];

    public static Camera? Main => enabled.Count > 0 ? enabled[^1] : null;

    /// <summary>The main camera's view, or without one that of a default camera at the origin.</summary>
    public static Matrix4x4 MainView => Main?.View ?? Projection(DefaultSize);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;
    public Color Background { get; set; } = DefaultBackground;

    /// <summary>From the world to design pixels; z becomes the distance in front of the camera.</summary>
    /// <remarks>In perspective the result is homogeneous: divide by w (see <see cref="ToScreen"/>).</remarks>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * (IsPerspective ? PerspectiveProjection() : Projection(Size));

    public Vector2 WorldToScreen(Vector3 point) => ToScreen(View, point);

    /// <summary>The point of the plane z = 0 that is seen at a place on the screen.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        var ray = ScreenRay(point);
        return ray.At(-ray.Origin.Z / ray.Direction.Z);
    }

    /// <summary>Where a world point shows through a view, in design pixels.</summary>
    public static Vector2 ToScreen(in Matrix4x4 view, Vector3 point)
    {
        var seen = Vector4.Transform(new Vector4(point, 1), view);
        return new Vector2(seen.X, seen.Y) / seen.W;
    }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);

    private static Matrix4x4 Projection(float size)
    {
        var pixelsPerUnit = Screen.Height / 2f / size;
        return Matrix4x4.CreateScale(pixelsPerUnit, pixelsPerUnit, 1)
            * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0);
    }
}
