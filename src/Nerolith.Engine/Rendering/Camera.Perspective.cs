namespace Nerolith.Engine;

public sealed partial class Camera
{
    /// <summary>The shape of the view that the game is laid out for: nine wide to sixteen high.</summary>
    public const float PortraitAspect = 9 / 16f;

    /// <summary>Shows depth: what is farther is smaller, and meshes hide what lies behind them.</summary>
    public bool IsPerspective { get; set; }

    /// <summary>The vertical angle of view in perspective, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>In world units: nothing nearer or farther than these is drawn in perspective.</summary>
    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>
    /// The vertical angle that shows as much across as <paramref name="degrees"/> does on a view of nine by sixteen,
    /// so that a narrower view gets a taller one. The design view has that shape, so it keeps its angle.
    /// </summary>
    public static float PortraitFieldOfView(float degrees) => degrees * PortraitAspect / Screen.Aspect;

    public EasedTween TweenFieldOfView(float to, float seconds) =>
        Tween.To(to, seconds, () => FieldOfView, value => FieldOfView = value, float.Lerp).For(this);

    /// <summary>The line from the camera through a point of the screen, in design pixels, with a direction of length 1.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        Matrix4x4.Invert(View, out var toWorld);
        var (near, far) = (Unproject(new Vector3(point, -1)), Unproject(new Vector3(point, 1)));
        return new Ray(near, (far - near).Normalized);

        Vector3 Unproject(Vector3 seen)
        {
            var world = Vector4.Transform(new Vector4(seen, 1), toWorld);
            return new Vector3(world.X, world.Y, world.Z) / world.W;
        }
    }

    /// <summary>
    /// From the camera's space to design pixels times w, the distance ahead, with a depth from -1 at
    /// <see cref="Near"/> to 1 at <see cref="Far"/> times w. Ahead is +z, so the world's left hand is kept here, once.
    /// </summary>
    private Matrix4x4 PerspectiveProjection()
    {
        var focal = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var (near, far) = (Near, Far);
        var (halfWidth, halfHeight) = (Screen.Width / 2f, Screen.Height / 2f);
        return new Matrix4x4(
            focal / Screen.Aspect * halfWidth,
            0,
            0,
            0,
            0,
            focal * halfHeight,
            0,
            0,
            halfWidth,
            halfHeight,
            (far + near) / (far - near),
            1,
            0,
            0,
            -2 * far * near / (far - near),
            0
        );
    }
}
