/*
 * Walks through all levels of the coffee board and checks the geometry of their roads and trains.
 * The tests share one pattern: load a level by index, let it run for half a second, then inspect
 * the running objects in the scene. Roads are turned into points by Sampled, which Edges uses for
 * the two kerbs and Surface for the full width. AssertInside projects points through the main
 * camera. Messages give the level as index plus one.
 */
using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Sort.Tests.Coffee;

public class RoadFrameTests
{
    [Fact]
    public void EveryLevelsRoadAndItsCarsAllAlongTheRoadStayInsideThePortraitFrame() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            for (var level = 0; level < table.Board.datas.Count; level++)
            {
                table.Board.LoadMapWithIndex(level);
                app.Run(0.5f);
                foreach (var road in Scene.FindAll<RoadMesh>().Where(it => it.IsRunning))
                    AssertInside(level, road.Node, Edges(road));
                // The trains are placed by hand at steps of 0.1 along their path, and the mesh
                // vertices are checked at every place, so a car that juts out only in a bend is
                // caught too.
                foreach (var train in Scene.FindAll<PathFollowTrain>().Where(it => it.IsRunning))
                    for (var distance = 0f; distance < train.distancePath; distance += 0.1f)
                    {
                        train.Move(distance);
                        foreach (var solid in train.Node.FindAllInChildren<MeshRenderer>())
                            AssertInside(level, solid.Node, solid.Mesh!.Positions);
                    }
            }
        });

    [Fact]
    public void NoLevelsRoadRunsAlongASideOfItsBoardsFrame() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            var middle = CoffeeRoads.SlabMiddle;
            var outer = new Vector2(CoffeeRoads.SlabWidth, CoffeeRoads.SlabHeight) / 2;
            // The frame is the band between these two half sizes, measured from the slab's middle.
            // A point fails when its distance across lies between inner.X and outer.X while its
            // height is within outer.Y. Crossing the top or bottom band between the sides is
            // allowed.
            var inner = outer - new Vector2(CoffeeRoads.FrameWidth);
            for (var level = 0; level < table.Board.datas.Count; level++)
            {
                table.Board.LoadMapWithIndex(level);
                app.Run(0.5f);
                // A stack level's board stands in a slab of its own, above its road.
                if (table.Board.data.rows == 0)
                    continue;
                foreach (var road in Scene.FindAll<RoadMesh>().Where(it => it.IsRunning))
                foreach (var point in Surface(road))
                {
                    var (across, up) = (MathF.Abs(point.X - middle.X), MathF.Abs(point.Y - middle.Y));
                    Assert.False(
                        up < outer.Y && across > inner.X && across < outer.X,
                        $"level {level + 1}: {road.Node.Name} runs over the side of the frame at {point}"
                    );
                }
            }
        });

    [Fact]
    public void WhereOneRoadOfAChainEndsAndTheNextBeginsTheyRunOnInOneDirection() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            var joints = 0;
            for (var level = 0; level < table.Board.datas.Count; level++)
            {
                table.Board.LoadMapWithIndex(level);
                app.Run(0.5f);
                foreach (var chain in Scene.FindAll<PathConnectTrain>().Where(it => it.IsRunning))
                foreach (var (from, to) in chain.trains.SelectMany(a => chain.trains.Select(b => (a.path!, b.path!))))
                {
                    // The pairs are ordered, so two halves A and B of a loop are tried as A to B
                    // and as B to A and give two joints.
                    var (end, start) = (from.PositionAt(from.Length, EndOfPath.Stop), to.PositionAt(0, EndOfPath.Stop));
                    // A path is not compared with itself, and ends more than 0.001 apart do not
                    // count as a joint.
                    if (from == to || Vector3.Distance(end, start) > 1e-3f)
                        continue;
                    joints++;
                    var (leaving, entering) = (
                        from.DirectionAt(from.Length, EndOfPath.Stop),
                        to.DirectionAt(0, EndOfPath.Stop)
                    );
                    // For directions of length one the dot product is the cosine of the turn.
                    // Rounding can push it just past 1, where Acos gives NaN and the check below
                    // would fail on a straight joint, so it is clamped first.
                    var turn = MathF.Acos(Math.Clamp(Vector3.Dot(leaving, entering), -1, 1)) * 180 / MathF.PI;
                    Assert.True(
                        turn < 1,
                        $"level {level + 1}: the road turns {turn:0}° where two of its parts meet at {end}"
                    );
                }
            }
            // The two halves of a loop meet twice, and a steered road meets the road beyond it once.
            Assert.True(joints >= 3, $"Only {joints} joints were found.");
        });

    [Fact]
    public void EveryCarOfALevelRidesOneOfItsTrainsOrTheLoadersSiding() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            for (var level = 0; level < table.Board.datas.Count; level++)
            {
                table.Board.LoadMapWithIndex(level);
                app.Run(0.5f);
                // A car may belong to a running train's followers or be the follower of a running
                // HexaSpawnItem; both are gathered into one set before the cars are looked up.
                var placed = Scene
                    .FindAll<PathFollowTrain>()
                    .Where(it => it.IsRunning)
                    .SelectMany(train => train.followers)
                    .Concat(Scene.FindAll<HexaSpawnItem>().Where(it => it.IsRunning).Select(it => it.follower))
                    .ToHashSet();
                foreach (var car in Scene.FindAll<PathFollowCustom>().Where(it => it.IsRunning))
                    Assert.True(placed.Contains(car), $"level {level + 1}: {car.Node} stands on no train");
            }
        });

    /// <summary>Both kerbs of a road, sampled along its path.</summary>
    private static Vector3[] Edges(RoadMesh road) => Sampled(road, [-1, 1]);

    /// <summary>The whole width of a road, from kerb to kerb, sampled along its path.</summary>
    private static Vector3[] Surface(RoadMesh road) =>
        Sampled(road, [.. Enumerable.Range(-10, 21).Select(i => i / 10f)]);

    /// <summary>Points across a road at each step along its path, at shares of its half width from its middle.</summary>
    private static Vector3[] Sampled(RoadMesh road, float[] shares)
    {
        var path = road.Path!;
        var points = new List<Vector3>();
        // The loop stops before path.Length, so the last sample can fall up to one step of 0.05
        // short of the end.
        for (var d = 0f; d < path.Length; d += 0.05f)
        {
            var (at, ahead) = (path.PositionAt(d), path.PositionAt(d + 0.01f));
            // The point 0.01 further on gives the direction of travel, and its cross product with
            // Z points sideways in the XY plane. Scaled to half the width, shares of -1 and 1 land
            // on the kerbs and 0 on the middle. A road of width 2 running along +X gives (0, -1,
            // 0).
            var across = Vector3.Normalize(Vector3.Cross(ahead - at, Vector3.UnitZ)) * road.Width / 2;
            points.AddRange(shares.Select(share => at + across * share));
        }
        return [.. points];
    }

    private static void AssertInside(int level, Node node, Vector3[] points)
    {
        foreach (var point in points)
        {
            // The points are taken as local to the node and carried into the world before
            // projection. Only the horizontal place is checked, so a point above or below the
            // screen passes.
            var x = Camera.Main!.WorldToScreen(node.ToWorld(point)).X;
            Assert.True(x is >= 0 and <= Screen.Width, $"level {level + 1}: {node.Name} shows at x {x:0}");
        }
    }
}
