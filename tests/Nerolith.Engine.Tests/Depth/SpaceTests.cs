/*
 * Checks the arithmetic of space: Euler angles, poses under a parent, interpolation of vectors and
 * rotations, and the way between screen and world. Expected values are worked out by hand or by a
 * second route, such as single turns multiplied together. Near compares positions and directions
 * within a small distance, since rounding rules out exact equality.
 */
using static Nerolith.Engine.Tests.Depth.DepthStage;

namespace Nerolith.Engine.Tests.Depth;

public class SpaceTests
{
    /// <summary>
    /// Every row keeps x short of 90 degrees either way. At 90, y and z would turn about the same
    /// axis and could not be told apart.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 120, 0)]
    [InlineData(0, 0, -45)]
    [InlineData(-24, 170, 35)]
    [InlineData(80, -60, 100)]
    public void EulerDegreesComeBackAsTheyWereSet(float x, float y, float z) =>
        Launch.Run(_ =>
        {
            var node = new Node { LocalEulerAngles = new(x, y, z) };
            Near(new(x, y, z), node.LocalEulerAngles, 0.01f);
            // The order is z, then x, then y, each about the world's axes.
            var stepByStep =
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(y))
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(x))
                * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(z));
            // Compares a turned vector and not the quaternions, because q and -q stand for the
            // same rotation.
            Near(Vector3.Transform(Vector3.One, stepByStep), Vector3.Transform(Vector3.One, node.LocalRotation));
        });

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne() =>
        Launch.Run(_ =>
        {
            var parent = new Node
            {
                LocalPosition = new(1, 2, 3),
                LocalEulerAngles = new(0, 90, 0),
                LocalScale = new(2),
            };
            Scene.Add(parent);
            var (kept, moved) = (new Node { LocalPosition = new(0, 0, 1) }, new Node { LocalPosition = new(0, 0, 1) });
            Scene.Add(kept);
            Scene.Add(moved);
            kept.SetParent(parent, keepWorldPose: true);
            moved.SetParent(parent, keepWorldPose: false);
            Near(new(0, 0, 1), kept.Position);
            Near(Vector3.UnitZ, kept.Forward);
            // The local (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees about y to (2, 0,
            // 0), then moved by (1, 2, 3).
            Near(new(3, 2, 3), moved.Position);
            Near(Vector3.UnitX, moved.Forward);
        });

    [Fact]
    public void VectorsAndRotationsSwingEvenlyAlsoBetweenOppositesAndFromNothing()
    {
        // Direction and length are blended apart: halfway between lengths 1 and 2 is 1.5, at 45
        // degrees.
        Near(Vector3.Normalize(new(1, 1, 0)) * 1.5f, Maths.Slerp(Vector3.UnitX, Vector3.UnitY * 2, 0.5f));
        var halfway = Maths.Slerp(Vector3.UnitX, -Vector3.UnitX, 0.5f);
        Assert.Equal(1, halfway.Length(), 3);
        // Opposite vectors have no single way round, so the test asks just for a perpendicular of
        // full length.
        Assert.Equal(0, Vector3.Dot(halfway, Vector3.UnitX), 3);
        Near(new(0.5f, 0, 0), Maths.Slerp(Vector3.Zero, Vector3.UnitX, 0.5f));
        // The minus sign keeps the rotation but puts the quaternion on the far side. Slerp must
        // still take the short way, from 10 over 30 to 50 degrees.
        var (from, to) = (Maths.Turn(new Vector3(0, 10, 0)), -Maths.Turn(new Vector3(0, 50, 0)));
        Assert.Equal(30, Maths.EulerOf(Maths.Slerp(from, to, 0.5f)).Y, 2);
        // Forward and up are the same here, which leaves the roll open; forward must still come
        // out right.
        var turned = Maths.LookRotation(Vector3.UnitY, Vector3.UnitY);
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, turned));
    }

    [Fact]
    public void AScreenRayRunsFromTheCameraThroughWhatIsSeenThereAndTheViewWidens() =>
        Launch.Run(app =>
        {
            var eye = Eye(fieldOfView: 40);
            eye.Node.EulerAngles = new(-24, 0, 0);
            var point = new Vector3(1.5f, 2, 4);
            var ray = eye.ScreenRay(eye.WorldToScreen(point));
            // The wide tolerance allows for a ray that starts on the near plane, a little ahead of
            // the camera.
            Near(eye.Node.Position, ray.Origin, 0.5f);
            Near(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.01f);
            // Given no depth, ScreenToWorld answers with a point on the plane z = 0.
            Near(new(1.5f, 2, 0), eye.ScreenToWorld(eye.WorldToScreen(new(1.5f, 2, 0))), 0.01f);
            Assert.Equal(40, Camera.PortraitFieldOfView(40), 3);
            var before = eye.WorldToScreen(point);
            eye.TweenFieldOfView(80, 1);
            app.Run(1);
            Assert.Equal(80, eye.FieldOfView, 3);
            // In a wider view the same point moves toward the center of the screen.
            Assert.True(
                Vector2.Distance(eye.WorldToScreen(point), Screen.Center) < Vector2.Distance(before, Screen.Center)
            );
        });
}
