/*
 * Checks a road of places that pass balls forward, the collectors that take balls off it and the
 * feeder that puts them on. The first four tests build a small road with the helpers at the end
 * and step frames of chosen length, so distances and timers can be worked out exactly. The last
 * test loads the whole scene and watches it for a minute. A higher index in road.slots lies
 * further along the path.
 */
using Nerolith.Sort.Tests.Trains;
using Nerolith.Workbench.SortBallRoad;

namespace Nerolith.Sort.Tests.BallRoad;

public class BallRoadTests
{
    /// <summary>
    /// The gap at place 2 is filled from place 1, and that one from place 0, within one frame, so
    /// the hole comes out at the back. The second frame shows that balls with no gap ahead stay
    /// put.
    /// </summary>
    [Fact]
    public void EveryBallBehindAGapMovesUpOnePlaceInOneFrame() =>
        Launch.Run(app =>
        {
            var road = Road(TrainTests.Straight(10), 4);
            bool[] held = [true, true, false, true];
            for (var i = 0; i < held.Length; i++)
                if (held[i])
                    road.slots[i].SetItem(Ball(0));
            app.Frame();
            Assert.Equal([false, true, true, true], road.slots.Select(slot => slot.HasItem));
            app.Frame();
            Assert.Equal([false, true, true, true], road.slots.Select(slot => slot.HasItem));
        });

    [Fact]
    public void TheRoadLaysItsPlacesOutAtLoadAndABallRollsOnlyForwardStoppingOnItsPlace() =>
        Launch.Run(app =>
        {
            var road = Road(TrainTests.Straight(10), 12);
            road.currentDistance = 1;
            // Laying out again carries the new currentDistance to the places: place 11 then stands
            // at 1 + 0.34 * 11 = 4.74.
            road.LayOut();
            Assert.Equal(10, road.distancePath, 3);
            Assert.Equal(1 + 0.34f * 11, road.slots[11].distance, 4);
            Assert.Equal(1 + 0.34f * 11, road.slots[11].Node.Position.X, 2);
            var place = road.slots[11];
            place.SetPosition(3, EndOfPath.Stop);
            var ball = Ball(0);
            ball.distance = 2.9f;
            place.SetItem(ball);
            // The ball is 0.1 short of its place; landing on exactly 3 shows that its step is cut
            // off at the place.
            app.Frame(0.1f);
            Assert.Equal(3, ball.distance);
            Assert.Equal(3, ball.Node.Position.X, 2);
            // A ball already past its place is not pulled back to 3.
            ball.distance = 3.5f;
            app.Frame(0.1f);
            Assert.Equal(3.5f, ball.distance);
        });

    [Fact]
    public void ACollectorTakesItsKindOnlyFromPlacesThatComeIntoItAndIgnoresAllForTwoSecondsOnceFull() =>
        Launch.Run(app =>
        {
            var road = Road(TrainTests.Straight(10), 12);
            // Twelve places 0.1 apart span 1.1, so a collector 1.2 wide and centred on 0.55 takes
            // in the whole road at one move.
            road.spaceSlot = 0.1f;
            road.LayOut();
            foreach (var place in road.slots)
                place.Node.Add(new BoxCollider { Size = new(0.05f, 0.3f, 0.3f) });
            foreach (var place in road.slots.Take(11))
                place.SetItem(Ball(2));
            road.slots[11].SetItem(Ball(3));
            var collector = Collector(2);
            // This frame passes with the collector away at 5, so that the move after it counts as
            // the places entering.
            app.Frame();
            collector.Node.Position = new(0.55f, 0, 0);
            app.Frame();
            Assert.Equal(BallCollector.Capacity, collector.current);
            // Eleven balls of kind 2 and one of kind 3 went on and ten were taken, which leaves
            // one of each.
            Assert.Equal(2, road.slots.Count(place => place.HasItem));
            var (kept, other) = (road.slots.First(place => place.HasItem), road.slots[11]);
            Assert.Equal(3, other.item!.id);
            var flown = Scene.FindAll<ItemBall>().First(ball => ball.id == 2 && ball != kept.item);
            app.Run(0.6f);
            Assert.False(flown.Node.IsActive);
            Assert.Equal(collector.Node.Position, flown.Node.Position);
            // With the 0.6 s before, 2.1 s have passed, just over the two seconds a full collector
            // waits before its count returns to 0.
            app.Run(1.5f);
            Assert.Equal(0, collector.current);
            // Nothing came in since: the ball left over stays, until its place enters again.
            Assert.True(kept.HasItem);
            collector.Node.Position = new(5, 0, 0);
            app.Frame();
            collector.Node.Position = new(0.55f, 0, 0);
            app.Frame();
            Assert.False(kept.HasItem);
            Assert.True(other.HasItem);
            Assert.Equal(1, collector.current);
        });

    [Fact]
    public void TheFeederWaitsWhileItsPlaceIsTakenAndFillsItOnceItHasStoodFreeLongEnough() =>
        Launch.Run(app =>
        {
            var road = Road(TrainTests.Straight(10), 3);
            var template = new Node("Ball").Add(new ItemBall { id = 1 });
            var feeder = new TestCreateItem
            {
                templates = [template],
                slot = road.slots[0],
                slots = [road.slots[2]],
            };
            Scene.Add(new Node("Feeder").Add(feeder).Node);
            // The feeder fills the places in its slots list as it enters the scene, before any
            // frame, and such a ball starts at the beginning of the path.
            Assert.Equal(0, road.slots[2].item!.distance);
            app.Frame(0.1f);
            Assert.False(road.slots[0].HasItem);
            Assert.Equal(0.1f, feeder.timer, 4);
            // With places 1 and 2 taken, the ball on place 0 cannot move up and keeps blocking the
            // feeder. The timer holds its 0.1 meanwhile instead of starting over.
            road.slots[1].SetItem(Ball(0));
            road.slots[0].SetItem(Ball(0));
            app.Frame(0.1f);
            Assert.Equal(0.1f, feeder.timer, 4);
            road.slots[0].RemoveItem();
            // The timer goes on from 0.1: 0.14 is too little, 0.16 is enough, and feeding a ball
            // sets it back to 0.
            app.Frame(0.04f);
            Assert.False(road.slots[0].HasItem);
            app.Frame(0.02f);
            Assert.Equal(1, road.slots[0].item?.id);
            Assert.Equal(0, feeder.timer);
        });

    [Fact]
    public void TheBasketsOfTheSceneGatherBallsThatTheFeederBrings() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(BallRoadScene).Assembly);
            Scene.Load(BallRoadScene.Name);
            app.Frame();
            var road = Scene.Find<Sort.BallRoad>()!;
            var end = road.slots.Skip(road.slots.Count - 5).ToList();
            var lastTaken = 0.0;
            // Holds the previous frame's balls of the last five places; one that is gone or
            // replaced there sets lastTaken. As lastTaken starts at 0, a road that stands still
            // fails the ten-second check.
            var seen = end.Select(place => place.item).ToArray();
            var baskets = Scene.FindAll<BallCollector>().ToList();
            var nearest = float.MaxValue;
            app.AfterFrame = () =>
            {
                for (var i = 0; i < end.Count; i++)
                {
                    if (seen[i] is not null && end[i].item != seen[i])
                        lastTaken = Time.Now;
                    seen[i] = end[i].item;
                }
                foreach (var one in baskets)
                foreach (var other in baskets.Where(other => other != one))
                    nearest = Math.Min(nearest, Vector3.Distance(one.Node.Position, other.Node.Position));
            };
            // A minute on, balls still leave the road's last places, so the road never jams; and no basket ever
            // came within another's width, where the two would pass through each other.
            app.Run(60);
            Assert.True(Time.Now - lastTaken < 10, $"nothing left the road's end after {lastTaken} s");
            Assert.Equal(BallPieces.Kinds, baskets.Count);
            Assert.True(nearest > 2 * BallPieces.BasketRadius, $"two baskets came {nearest} apart");
            Assert.All(road.slots, place => Assert.Same(road.path, place.path));
            Assert.True(road.slots.Count(place => place.HasItem) > 10);
        });

    /// <summary>
    /// Path and places are set before the road joins the scene, because it lays its places out as
    /// it enters.
    /// </summary>
    private static Sort.BallRoad Road(SplinePath path, int places)
    {
        var road = new Sort.BallRoad { path = path, endOfPathInstruction = EndOfPath.Stop };
        for (var i = 0; i < places; i++)
            road.slots.Add(new Node($"Place {i}").Add(new BallSlot()));
        var node = new Node("Road").Add(road).Node;
        foreach (var place in road.slots)
            place.Node.SetParent(node);
        Scene.Add(node);
        return road;
    }

    /// <summary>
    /// Returns a copy spawned through the pool, which carries the template's id, and not the
    /// template itself.
    /// </summary>
    private static ItemBall Ball(int id)
    {
        var template = new Node($"Ball {id}").Add(new ItemBall { id = id });
        return PoolManager.SpawnAt(template.Node, Vector3.Zero).Get<ItemBall>();
    }

    private static BallCollector Collector(int id)
    {
        var collector = new Node("Collector")
            .Add(new BoxCollider { IsTrigger = true, Size = new(1.2f, 0.5f, 0.5f) })
            .Node.Add(new BallCollector { id = id });
        collector.Node.Position = new(5, 0, 0);
        Scene.Add(collector.Node);
        return collector;
    }
}
