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
                    var (end, start) = (from.PositionAt(from.Length, EndOfPath.Stop), to.PositionAt(0, EndOfPath.Stop));
                    if (from == to || Vector3.Distance(end, start) > 1e-3f)
                        continue;
                    joints++;
                    var (leaving, entering) = (
                        from.DirectionAt(from.Length, EndOfPath.Stop),
                        to.DirectionAt(0, EndOfPath.Stop)
                    );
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
    private static Vector3[] Edges(RoadMesh road)
    {
        var path = road.Path!;
        var edges = new List<Vector3>();
        for (var d = 0f; d < path.Length; d += 0.05f)
        {
            var (at, ahead) = (path.PositionAt(d), path.PositionAt(d + 0.01f));
            var across = Vector3.Normalize(Vector3.Cross(ahead - at, Vector3.UnitZ)) * road.Width / 2;
            edges.AddRange([at + across, at - across]);
        }
        return [.. edges];
    }

    private static void AssertInside(int level, Node node, Vector3[] points)
    {
        foreach (var point in points)
        {
            var x = Camera.Main!.WorldToScreen(node.ToWorld(point)).X;
            Assert.True(x is >= 0 and <= Screen.Width, $"level {level + 1}: {node.Name} shows at x {x:0}");
        }
    }
}
