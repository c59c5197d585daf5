/*
 * Checks paths made of cubic curves, and the road drawn along one. Straight gives most tests a
 * path of length 10 along x, where a distance equals the x coordinate and can be checked at sight.
 * Points are stored as anchor, handle, handle, anchor, and so on, and a closed path leaves out the
 * repeated first anchor. The road tests read the screen or the drawn vertices to see that the mesh
 * follows its path and material.
 */
using static Nerolith.Engine.Tests.Depth.DepthStage;

namespace Nerolith.Engine.Tests.Depth;

public class SplinePathTests
{
    private static SplinePath Show(SplinePath path)
    {
        Scene.Add(new Node("Path").Add(path));
        return path;
    }

    private static SplinePath Straight() => Show(SplinePath.Through(false, Vector3.Zero, new(10, 0, 0)));

    [Fact]
    public void DistancesAreMeasuredAlongTheCurveNotByItsParameter() =>
        Launch.Run(_ =>
        {
            // The handles lie a sixth of the way in, so the parameter runs slowly near the ends.
            var path = Straight();
            Assert.Equal(10, path.Length, 3);
            // A quarter of the curve's parameter reaches just about x = 2.03, so using distance /
            // length as the parameter would miss 2.5.
            foreach (var distance in new[] { 0f, 0.5f, 2.5f, 5, 9.5f, 10 })
                Near(new(distance, 0, 0), path.PositionAt(distance, EndOfPath.Stop), 0.01f);
            Assert.Throws<ArgumentException>(() => SplinePath.Through(true, Vector3.Zero));
        });

    /// <summary>
    /// Reverse repeats every 20, there and back: 13 is 3 past the end and gives 7, while 21 is 1
    /// into the next trip. Loop takes the remainder so that it is never negative: -21 gives 9.
    /// </summary>
    [Theory]
    [InlineData(EndOfPath.Loop, -1, 9)]
    [InlineData(EndOfPath.Loop, -21, 9)]
    [InlineData(EndOfPath.Loop, 23, 3)]
    [InlineData(EndOfPath.Reverse, 13, 7)]
    [InlineData(EndOfPath.Reverse, -3, 3)]
    [InlineData(EndOfPath.Reverse, 21, 1)]
    [InlineData(EndOfPath.Stop, -2, 0)]
    [InlineData(EndOfPath.Stop, 12, 10)]
    public void ADistanceBeyondTheEndsWrapsTurnsBackOrStops(EndOfPath mode, float distance, float expected) =>
        Launch.Run(_ =>
        {
            var path = Straight();
            Assert.Equal(expected, path.Wrap(distance, mode), 2);
            Near(new(expected, 0, 0), path.PositionAt(distance, mode), 0.01f);
        });

    [Fact]
    public void AClosedPathRunsRoundFacingAheadWithItsNormalUp() =>
        Launch.Run(_ =>
        {
            // Four quarters of a circle of radius 5, each anchor with handles along its tangent.
            var path = new SplinePath { IsClosed = true };
            for (var part = 0; part < 4; part++)
            {
                var (anchor, ahead) = (Maths.Direction(90 * part) * 5, Maths.Direction(90 * part + 90) * 5 * 0.5523f);
                // The handle that leads into the first anchor has no place before it, so it is
                // added last, after the loop. That makes 12 points, three for each of the four
                // curves.
                if (part > 0)
                    path.Points.Add((anchor - ahead).WithZ());
                path.Points.AddRange([anchor.WithZ(), (anchor + ahead).WithZ()]);
            }
            path.Points.Add(new(5, -5 * 0.5523f, 0));
            Show(path);
            Assert.Equal(2 * MathF.PI * 5, path.Length, 1);
            Near(new(5, 0, 0), path.PositionAt(0));
            // With no mode given, the path wraps, so its full length is the start again and a
            // negative distance runs backward.
            Near(new(5, 0, 0), path.PositionAt(path.Length));
            Near(new(-5, 0, 0), path.PositionAt(-path.Length / 2), 0.01f);
            var quarter = path.Length / 4;
            Near(new(0, 5, 0), path.PositionAt(quarter), 0.05f);
            var turn = path.RotationAt(quarter);
            // At the top of the circle the path heads toward -x, and its up side faces -z, out of
            // the circle's plane.
            Near(-Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, turn), 0.01f);
            Near(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitY, turn), 0.01f);
        });

    [Fact]
    public void MovingAPointOrThePathSamplesItAgainAndTheRoadFollows() =>
        Launch.Run(app =>
        {
            Eye();
            var path = Straight();
            var road = new RoadMesh { Path = path, Stripes = 10 };
            Scene.Add(new Node("Road").Add(road));
            var (version, before) = (path.Version, app.Sees(new Vector3(5, 3, 0)));
            // Point 2 is the handle before the end and point 3 the end itself.
            path.SetPoint(2, new(5, 12, 0));
            path.SetPoint(3, new(10, 6, 0));
            // The ends are 11.7 apart in a straight line, so a length over 13 shows that the bend
            // was measured.
            Assert.True(path.Length > 13);
            Assert.NotEqual(version, path.Version);
            path.Node.Position = new(0, 0, 1);
            // Points are local to the path's node while PositionAt answers in world space, hence z
            // = 1.
            Near(new(10, 6, 1), path.PositionAt(path.Length, EndOfPath.Stop));
            Assert.NotEqual(before, app.Sees(path.PositionAt(path.Length / 2)));
        });

    [Fact]
    public void TheRoadsStripesScrollWithTheOffsetAndComeRoundAfterAWholeOne() =>
        Launch.Run(_ =>
        {
            Eye();
            var road = new RoadMesh { Path = Straight(), Stripes = 10 };
            Scene.Add(new Node("Road").Add(road));
            var stripes = StripeCenters(10);
            road.Material.SetFloat("_Offset", 0.5f);
            var halfOn = StripeCenters(10);
            Assert.Equal((stripes[0] + stripes[1]) / 2, halfOn[0], 0);
            road.Material.SetFloat("_Offset", 3);
            // An offset of 3 moves each stripe onto the place of another, so the picture is the
            // same as at 0.
            Assert.Equal(stripes, StripeCenters(10));
            road.Stripes = 4;
            Assert.Equal(stripes[0], StripeCenters(4)[0], 1);

            // The road's bed comes first, then its stripes, four corners and two triangles each.
            float[] StripeCenters(int count)
            {
                var vertices = RenderQueue.Draw().Solid.Vertices;
                // Stripes are the last vertices of the solid batch, six for each, so the count
                // must match the road's Stripes.
                var stripe = vertices[^(count * 6)..].ToArray();
                // Dividing by W gives the place on the screen. The two corners that the triangles
                // share count twice, but they lie opposite each other and keep the mean near the
                // middle.
                return [.. stripe.Chunk(6).Select(quad => quad.Average(it => it.Position.X / it.Position.W))];
            }
        });
}
