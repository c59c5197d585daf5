/*
 * Checks the arithmetic of cars on paths: laps, spacing within a train, the passing of cars
 * between chained segments, and trailers. Straight and Train build the scenes for it. Their paths
 * run along x from 0, so a car's distance is also its x position and the expected numbers can be
 * worked out by hand. Tests that use these builders run inside Launch.Run, because the builders
 * add nodes to the scene.
 */
using Nerolith.Sort;

namespace Nerolith.Sort.Tests.Trains;

public class TrainTests
{
    /// <summary>A straight path along x of the given length, placed in the scene.</summary>
    internal static SplinePath Straight(float length, float y = 0)
    {
        var path = SplinePath.Through(false, new Vector3(0, y, 0), new Vector3(length, y, 0));
        Scene.Add(new Node("Path").Add(path).Node);
        return path;
    }

    /// <summary>
    /// Fills each slot with a car on the train's own path. The cars get their places only from a
    /// later Move, which puts slot i at the train's distance plus i times the space, so slot 0 is
    /// the rearmost.
    /// </summary>
    internal static PathFollowTrain Train(SplinePath path, int slots, float space = 0.5f)
    {
        var train = new PathFollowTrain { path = path, spaceTrail = space };
        train.followers = new PathFollowCustom?[slots];
        for (var i = 0; i < slots; i++)
            train.followers[i] = new Node($"Car {i}").Add(new PathFollowCustom { path = path });
        Scene.Add(new Node("Train").Add(train).Node);
        foreach (var car in train.followers)
            Scene.Add(car!.Node);
        return train;
    }

    /// <summary>
    /// The two ends of a lap differ: 10 on a lap of 10 wraps to 0, but -10 wraps to 10. In Stop
    /// mode a distance beyond the path comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(EndOfPath.Loop, -0.5f, 9.5f)]
    [InlineData(EndOfPath.Loop, 25, 5)]
    [InlineData(EndOfPath.Loop, 10, 0)]
    [InlineData(EndOfPath.Loop, -10, 10)]
    [InlineData(EndOfPath.Stop, -0.5f, -0.5f)]
    public void TheLapPositionWrapsOnlyInLoopMode(EndOfPath mode, float distance, float expected) =>
        Assert.Equal(expected, PathDistance.Real(distance, 10, mode), 4);

    [Fact]
    public void CarsKeepTheirSpacingAnEmptySlotLeavesAGapAndTheEndsCountAsOnTheTrain() =>
        Launch.Run(_ =>
        {
            var train = Train(Straight(10), 4);
            // The slot becomes a gap and the others keep their indices: slot 3 stands at 2 + 3 *
            // 0.5 = 3.5, and slots 0 and 2 stay 1 apart.
            train.RemoveFollower(1);
            train.Move(2);
            Assert.Equal(3.5f, train.followers[3]!.distance);
            Assert.Equal(1, train.followers[2]!.Node.Position.X - train.followers[0]!.Node.Position.X, 2);
            Assert.Equal(3.5f, train.followers[3]!.Node.Position.X, 2);
            var car = train.followers[0]!;
            // Exactly at an end a car stays; it must move on only once past it, here by 0.01.
            car.distance = 10;
            Assert.False(train.NeedMoveUp(car, out var _));
            car.distance = 10.01f;
            Assert.True(train.NeedMoveUp(car, out var up) && up == 0);
            car.distance = 0;
            Assert.False(train.NeedMoveDown(car, out var _));
            car.distance = -0.01f;
            Assert.True(train.NeedMoveDown(car, out var _));
            // Passes only if the answer is no and the index is -1 as well.
            Assert.False(train.NeedMoveDown(null, out var none) || none != -1);
        });

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(10, true)]
    [InlineData(10.01f, false)]
    [InlineData(-0.01f, false)]
    public void ACarIsOnTheTrainWithinItsPathEndsIncluded(float distance, bool on) =>
        Launch.Run(_ =>
        {
            var train = Train(Straight(10), 3);
            var car = train.followers[2]!;
            car.distance = distance;
            Assert.Equal(on, train.OnTrain(car, out var index));
            // The slot is reported even for a car that has run off the path; -1 is for cars that
            // hold no slot.
            Assert.Equal(2, index);
            var stranger = new Node("Stranger").Add(new PathFollowCustom());
            Assert.False(train.OnTrain(stranger, out var missing) || missing != -1);
            Assert.False(train.OnTrain(null, out var nothing) || nothing != -1);
        });

    [Fact]
    public void AChainHandsCarsOnAndWrapsAtItsEnds() =>
        Launch.Run(_ =>
        {
            // The second path lies at y = 3, so a car's height tells which segment carries it.
            var (first, last) = (Train(Straight(10), 4), Train(Straight(6, 3), 4));
            // Emptied, so that it has room for the cars that the first segment hands on.
            last.followers = new PathFollowCustom?[4];
            var chain = new Node("Chain").Add(new PathConnectTrain { trains = [first, last] });
            Scene.Add(chain.Node);
            Assert.Equal(16, chain.length, 2);
            // The slots fall at 9, 9.5, 10 and 10.5, and the last is 0.5 past the first segment's
            // length of 10.
            chain.Move(9);
            // The last slot runs past the first segment's end onto the second, on that one's scale; slot 2, at
            // exactly its end, stays.
            Assert.Same(last.path, last.followers[3]!.path);
            Assert.Null(first.followers[3]);
            Assert.NotNull(first.followers[2]);
            Assert.Equal(0.5f, last.followers[3]!.distance, 2);
            Assert.Equal(3, last.followers[3]!.Node.Position.Y, 2);
            chain.Move(16);
            Assert.Equal(16, chain.currentDistance);
            // Past 16 the chain starts again at -1.5, three spaces before the start, so that the
            // foremost slot enters at 0 and the rest follow it in.
            chain.Move(16.1f);
            Assert.Equal(-1.5f, chain.currentDistance);
            Assert.Equal(-1.5f, chain.process);
            Assert.All(last.followers, slot => Assert.Null(slot));
            // Backwards the wrap comes below -1.5, when the foremost slot too has left the start,
            // and leads to the far end at 16.
            chain.Move(-1.6f);
            Assert.Equal(16, chain.currentDistance);
            Assert.All(first.followers, slot => Assert.Null(slot));
        });

    [Fact]
    public void ATrailerRidesBehindItsLeaderWithinTheFrame() =>
        Launch.Run(app =>
        {
            var path = Straight(10);
            var leader = new Node("Leader").Add(new PathFollowCustom { path = path });
            // The trailer gets no path of its own, so the path length of 10 checked below has to
            // come through its leader.
            var trailer = new Node("Trailer").Add(new PathFollowConnect { follower = leader, space = -0.5f });
            Scene.Add(leader.Node);
            Scene.Add(trailer.Node);
            leader.UpdatePosition(4);
            // A single frame, so a trailer that lagged a frame behind its leader would fail: 4 -
            // 0.5 = 3.5.
            app.Frame();
            Assert.Equal(3.5f, trailer.distance);
            Assert.Equal(3.5f, trailer.Node.Position.X, 2);
            Assert.Equal(10, trailer.distancePath, 2);
        });
}
