/*
 * Checks the flight mathematics and the prototype flights built on it. The turn and lead-in tests
 * call FlightPath directly and need no app. The others load the flights scene through Flights,
 * which waits for the board's slots, then launch a flight, disturb it by a new aim or a finished
 * target, and take its node going inactive as arrival.
 */
using Nerolith.Legacy;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class FlightPrototypeTests
{
    /// <summary>
    /// The cases are a right angle, two opposite pairs, a zero start, and equal ends with t beyond
    /// 1. The first must give length 1.5 at 45 degrees, and the second length 2 at 90 degrees.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float> Turns =>
        new()
        {
            { new(1, 0, 0), new(0, 2, 0), 0.5f },
            { new(1, 0, 0), new(-3, 0, 0), 0.5f },
            { new(0, 0, 2), new(0, 0, -2), 0.25f },
            { Vector3.Zero, new(0, 4, 0), 0.5f },
            { new(2, 2, 0), new(2, 2, 0), 2f },
        };

    /// <summary>The turn keeps to the lengths between its ends, whatever the vectors, and never yields a non-number.</summary>
    [Theory]
    [MemberData(nameof(Turns))]
    public void ASphericalTurnOfPositionsIsSafeForZeroAndOppositeVectors(Vector3 from, Vector3 to, float t)
    {
        var turned = FlightPath.Slerp(from, to, t);
        // The expected values use t held to 0..1, so the case with t = 2 must end at its target
        // instead of running past it.
        var clamped = Math.Clamp(t, 0, 1);
        Assert.True(float.IsFinite(turned.X) && float.IsFinite(turned.Y) && float.IsFinite(turned.Z));
        Assert.Equal(float.Lerp(from.Length(), to.Length(), clamped), turned.Length(), 3);
        // At t = 1 the target must come back exactly, with no rounding allowance, even for zero
        // and opposite starts.
        Assert.Equal(to, FlightPath.Slerp(from, to, 1));
        // A zero vector has no direction to measure an angle from, so that case is checked by
        // length alone.
        if (from != Vector3.Zero)
            Assert.Equal(Angle(from, to) * clamped, Angle(from, turned), 2);
    }

    /// <summary>
    /// The angle is in radians. Rounding can push the dot product of two unit vectors just past 1,
    /// where Acos gives NaN, hence the clamp.
    /// </summary>
    private static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1, 1));

    [Fact]
    public void LeadInsFanOutAThirdOfATurnApart()
    {
        // Four indices cover one full round, so the last must repeat the first.
        var leads = Enumerable.Range(0, 4).Select(FlightPath.LeadIn).ToArray();
        Assert.Equal(Vector3.UnitY, leads[0]);
        Assert.Equal(leads[0], leads[3]);
        // A dot product of -0.5 is the cosine of 120 degrees; with the first lead pointing
        // straight up, the second has a Y of -0.5.
        Assert.Equal(-0.5f, Vector3.Dot(leads[0], leads[1]), 4);
        Assert.Equal(-0.5f, Vector3.Dot(leads[1], leads[2]), 4);
        // The dot products alone would also allow the mirrored order, so the signs of X fix the
        // second lead to the left and the third to the right.
        Assert.True(leads[1].X < 0 && leads[2].X > 0);
    }

    [Fact]
    public void ASlerpReAimedDeadAheadBendsByNothingAndKeepsItsSegmentsAligned() =>
        Launch.Run(app =>
        {
            var (flight, targets) = Flights(app);
            var slerp = flight.slerp!.movement!;
            flight.LaunchSlerp();
            // A few frames put the flight under way, so that the point ahead is laid along the
            // direction it is moving in.
            app.Frames(3);
            var ahead = Scene.Add(new Node("Ahead"));
            ahead.Position = slerp.Node.Position + slerp.moveDir * 4;
            slerp.ChangeMove(ahead);
            // The second aim returns to a real target, adding a segment after the straight one.
            slerp.ChangeMove(targets[1]);
            Assert.Equal(Vector3.Zero, slerp.normalEndDirPoints[0]);
            // The two lists must stay equally long: a bend left out because it is zero would shift
            // the later ones against their start positions.
            Assert.Equal(slerp.startPositions.Count, slerp.normalEndDirPoints.Count);
            app.RunUntil(() => !slerp.isPlaying, 5);
            Assert.False(slerp.Node.IsActive);
        });

    [Fact]
    public void AFlightReAimedAtABareCellForgetsItsGoneTargetAndArrives() =>
        Launch.Run(app =>
        {
            var (flight, _) = Flights(app);
            var board = BoardManager.instance!;
            // The scene's map is replaced by a bare 3 × 3 board, so the flights have cells to land
            // on but no elements to aim at.
            board.ClearMap();
            (board.rowBoard, board.columnBoard) = (3, 3);
            board.CreateMap();
            var gone = Scene.Add(new Node("Gone")).Add(new GoneElement());
            (Action Launch, BoardFlight Flight)[] flights =
            [
                (flight.LaunchCurve, flight.curve!),
                (flight.LaunchSlerp, flight.slerp!.movement!),
                (flight.LaunchSteer, flight.steer!.visual!),
            ];
            foreach (var (launch, moving) in flights)
            {
                launch();
                // The target is swapped after the launch, so the flight finds it finished on the
                // way and must drop it for a slot.
                moving.elementTarget = gone;
                app.RunUntil(() => !moving.Node.IsActive, 8);
                Assert.Null(moving.elementTarget);
                Assert.NotNull(moving.slotTarget);
            }
        });

    /// <summary>
    /// A target that reports itself finished from the start and ignores hits, so a flight aimed at
    /// it has to look elsewhere.
    /// </summary>
    private sealed class GoneElement : Element
    {
        public override bool IsLocked => false;
        public override bool CanMerge => false;
        public override bool InGoal => false;
        public override bool Finished => true;

        public override void OnForceClear() { }

        public override void Show() { }

        public override void OnHit(int positionHit, HitType hitType, Element? sourceElement) { }
    }

    [Fact]
    public void TheFlightsSceneStartsEachPrototypeFromItsButtonsAndEachArrives() =>
        Launch.Run(app =>
        {
            var (flight, _) = Flights(app);
            foreach (var button in (ReadOnlySpan<string>)["Curve", "Slerp", "Steer", "Gizmo"])
                app.Click(button);
            // The gizmo has no flight that arrives, so it is checked by its start flag and left
            // out of this list.
            Component[] flying = [flight.curve!, flight.slerp!.movement!, flight.steer!.visual!];
            Assert.All(flying, f => Assert.True(f.Node.IsActive));
            Assert.True(flight.gizmo!.isStart);
            // Bend and Turn are pressed while the flights are still active, and all three must
            // arrive nonetheless.
            app.Click("Bend");
            app.Click("Turn");
            app.RunUntil(() => Array.TrueForAll(flying, f => !f.Node.IsActive), 10);
            app.Click("Paths");
            Assert.True(DebugDraw.IsOn);
        });

    private static (LegacyFlightKeys keys, List<Node> targets) Flights(TestApp app)
    {
        // The content and the scene's assembly are registered before the load by name. The slots
        // appear only some frames later, so the wait keeps callers from meeting an empty board.
        Content.GameContent.Register();
        Catalogue.Add(typeof(LegacyScene).Assembly);
        Scene.Load(LegacyFlightsScene.Name);
        app.Frame();
        var board = BoardManager.instance!;
        app.RunUntil(() => board.Slots.Length > 0, 5);
        var keys = Scene.Find<LegacyFlightKeys>()!;
        return (keys, keys.slerp!.target);
    }
}
