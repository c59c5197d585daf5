/*
 * Drives the workbench scripts for the sort game and checks what they do to the scene. The first
 * tests open the test board scene, find the script in it, set its fields as an inspector would and
 * let a frame pass, since the scripts act on their fields during the frame. The others build a
 * script on bare nodes, add it to the scene and compare angles, distances or positions with values
 * worked out by hand. Only the pulley tangents are computed without a running app.
 */
using Nerolith.Sort.Tests.Trains;
using Nerolith.Workbench.SortScripts;

namespace Nerolith.Sort.Tests.Scripts;

public class ScriptTests
{
    private const int A = 0;
    private const int B = 1;

    [Fact]
    public void ThePathFinderPushesTheTopsAlongTheLongestPathAndFindsNothingOnAnEmptyCell() =>
        Launch.Run(app =>
        {
            var board = OpenTestBoard(app);
            // Each entry is one item, listed from the bottom: cell 0 holds A, A, cell 1 holds B
            // with A on top, cell 2 holds A and cell 3 holds B.
            var level = new HexaInGameData
            {
                rows = 1,
                columns = 4,
                slotDatas = [Pile(0, A), Pile(0, A), Pile(1, B), Pile(1, A), Pile(2, A), Pile(3, B)],
            };
            board.datas = [level];
            board.LoadMapWithIndex(0);
            app.Frame();
            var finder = Scene.Find<TestFindPath>()!;
            (finder.path, finder.position, finder.isFind) = ([9], 3, true);
            // The 9 left in path must be thrown away. Cell 3 has no equal neighbour, so its path
            // is itself alone and its item stays.
            app.Frame();
            Assert.Equal([3], finder.path);
            Assert.Single(board.slots[3].items);
            (finder.position, finder.isFind) = (0, true);
            app.Frame();
            Assert.False(finder.isFind);
            Assert.Equal([0, 1, 2], finder.path);
            // Two items go from cell 0 to cell 1, where they make three with the A on top, and
            // those three join the one on cell 2. The B of cell 1 stays.
            app.Run(2);
            Assert.Empty(board.slots[0].items);
            Assert.Equal([B], board.slots[1].items.Select(item => item.id));
            Assert.Equal([A, A, A, A], board.slots[2].items.Select(item => item.id));
            (finder.position, finder.isFind) = (0, true);
            // Cell 0 has been emptied by the push, so this time the path is empty and the last one
            // is not kept.
            app.Frame();
            Assert.Empty(finder.path);
        });

    [Fact]
    public void AfterATapGathersATallPileItsCountStandsOverNoOtherPilesCount() =>
        Launch.Run(app =>
        {
            var board = OpenTestBoard(app);
            // The tap goes to the cell's place on the screen as the main camera sees it, so the
            // script's own picking is tested too.
            app.Click(Camera.Main!.WorldToScreen(board.slots[0].Node.Position));
            // The corner's path ends on row 1, under row 0's cell 2: nine cakes of one kind gather on one.
            Assert.Equal([0, 1, 6, 2, 7], Scene.Find<TestFindPath>()!.path);
            var tall = board.slots[7];
            app.RunUntil(() => tall.textCountItem!.Text == "10", 5);
            Assert.Equal("1", board.slots[2].textCountItem!.Text);
            // Empty cells are left out, because only the counts of cells with items are compared.
            var labels = board
                .slots.Where(cell => cell.HasItem)
                .Select(cell => (cell, Area(cell.textCountItem!)))
                .ToList();
            // Taking just the cells with a higher position as partners compares each pair once and
            // no label with itself.
            foreach (var (cell, area) in labels)
            foreach (var (other, otherArea) in labels.Where(label => label.cell.position > cell.position))
                Assert.False(
                    area.Overlaps(otherArea),
                    $"the count of cell {cell.position} ({cell.items.Count}) and that of {other.position} ({other.items.Count}) overlap"
                );
        });

    /// <summary>Where a count label shows on the screen: the room that its text needs, round its node.</summary>
    private static Rect Area(WorldText label)
    {
        // Half the measured size, because the corners are laid out on both sides of the node: a
        // text 4 wide runs from -2 to 2.
        var size = new TextLayout { Text = label.Text, Style = label.Style }.Measure() / 2;
        // All four corners are projected, since a label that is tilted or seen in perspective need
        // not have its extremes at two opposite ones. The smallest and largest coordinates then
        // give the enclosing rectangle.
        var corners = new[]
        {
            new Vector3(-size.X, -size.Y, 0),
            new(size.X, size.Y, 0),
            new(-size.X, size.Y, 0),
            new(size.X, -size.Y, 0),
        }
            .Select(corner => Camera.Main!.WorldToScreen(label.Node.ToWorld(corner)))
            .ToList();
        return Rect.FromCorners(
            new(corners.Min(at => at.X), corners.Min(at => at.Y)),
            new(corners.Max(at => at.X), corners.Max(at => at.Y))
        );
    }

    [Fact]
    public void TheCarLoaderPilesItsKindAfreshEachTimeItIsSwitchedOn() =>
        Launch.Run(app =>
        {
            OpenTestBoard(app);
            var loader = Scene.Find<TestTrain>()!;
            // The loader has already filled its car once when the scene opened, with count items
            // of its id.
            Assert.Equal(Enumerable.Repeat(loader.id, loader.count), loader.train!.items.Select(item => item.id));
            loader.count = 3;
            app.Click("Load car");
            // Three, and not three more than before: switching on replaces the pile.
            Assert.Equal(3, loader.train.items.Count);
        });

    [Fact]
    public void ThePackFeederSkipsLoadedCarsBuildsEmptySeatsAndGivesNoMoreThanItsQueueHolds() =>
        Launch.Run(app =>
        {
            OpenTestBoard(app);
            var feeder = Scene.Find<FakeSpawn>()!;
            var train = feeder.train!;
            // The test places the train itself, so ScriptRun is switched off for its duration.
            Scene.Find<ScriptRun>()!.Node.SetActive(false);
            // Packs left from the opening of the scene would make the feeder skip cars that this
            // test needs empty.
            foreach (var car in train.followers)
                car!.Item()!.ClearPack();
            (feeder.configs, feeder.needReload, feeder.distanceChecks) = ([Pack(3, -1, 4)], false, [new(0, 2.5f)]);
            // Fills the feeder's queue from configs, here with a single pack. As needReload is
            // off, the queue is not refilled once that pack is gone.
            feeder.Reload();
            // Cars 0 to 2 stand in the window; car 0 has a pack already.
            train.Move(0);
            var board = BoardInGame.Current!;
            // Loaded before the frame in which the feeder acts, so car 0 must be passed over and
            // keep its four cups of id 0.
            train.followers[0]!.Item()!.ForcePushPack(board.BuildPack([0, 0, 0, 0], Vector3.Zero));
            app.Frame();
            var loaded = train.followers.Select(car => car!.Item()!.pack).ToList();
            Assert.Equal([0, 0, 0, 0], loaded[0]!.items.Select(cup => cup.id));
            var pack = loaded[1]!;
            // Car 2 is in the window and empty too, but the only pack went to car 1.
            Assert.Null(loaded[2]);
            // The -1 in the middle is a seat without a cup. The list of items closes up to two,
            // yet the seats do not: the second cup hangs on positions[2], which the next two
            // checks confirm.
            Assert.Equal([3, 4], pack.items.Select(cup => cup.id));
            Assert.Same(pack.items[0].Node.Parent, pack.positions[0]);
            Assert.Same(pack.items[1].Node.Parent, pack.positions[2]);
            Assert.Empty(feeder._configs);
        });

    /// <summary>
    /// The sine from 0 to 1 is spread over the limits -10 to 10, so the angle is -10 + 20 * sine: a
    /// distance of a sixth of pi has the sine 0.5 and gives 0, while 0 and pi both give -10.
    /// </summary>
    [Theory]
    [InlineData(MathF.PI / 2, 10)]
    [InlineData(0, -10)]
    [InlineData(MathF.PI, -10)]
    [InlineData(MathF.PI / 6, 0)]
    public void ARockingLoadSwingsBetweenItsLimitsByTheSizeOfTheSine(float distance, float angle) =>
        Launch.Run(app =>
        {
            var (car, model) = CarWithModel();
            var rock = new TrailSine
            {
                trainSlot = car,
                visual = model,
                limit = new(-10, 10),
                baseAngle = new(5, 0, 0),
            };
            Scene.Add(new Node("Rock").Add(rock).Node);
            car.distance = distance;
            app.Frame();
            Assert.Equal(angle, model.LocalEulerAngles.Y, 2);
            // The base angle on the other axis must survive the swing.
            Assert.Equal(5, model.LocalEulerAngles.X, 2);
        });

    [Fact]
    public void ATurningLoadTurnsByItsScaleForEachUnitTravelled() =>
        Launch.Run(app =>
        {
            var (car, model) = CarWithModel();
            var turn = new TrailRotate
            {
                trainSlot = car,
                visual = model,
                scale = 30,
                baseAngle = new(0, 10, 0),
            };
            Scene.Add(new Node("Turn").Add(turn).Node);
            car.distance = 2;
            app.Frame();
            // 2 units at a scale of 30 make 60 degrees, on top of the base angle of 10.
            Assert.Equal(70, model.LocalEulerAngles.Y, 2);
            // Despite its name, sinValue holds the distance travelled.
            Assert.Equal(2, turn.sinValue);
        });

    [Fact]
    public void EachCarOfTheUnequalTrainStandsItsOwnGapBehindTheOneBefore() =>
        Launch.Run(app =>
        {
            var path = TrainTests.Straight(10);
            var train = TrainTests.Train(path, 4);
            // Starting at 1, the gaps 1 and 2 from the list put the next cars at 2 and 4. The
            // third gap is missing from the list, so spaceTrail puts the last at 4.5.
            var stack = new TestStack
            {
                path = path,
                followers = [.. train.followers.Select(car => car!)],
                spaces = [1, 2],
                spaceTrail = 0.5f,
                currentDistance = 1,
                sizeLength = 3,
            };
            Scene.Add(new Node("Stack").Add(stack).Node);
            app.Frame();
            // A gap that the list does not hold is the train's spacing.
            Assert.Equal([1, 2, 4, 4.5f], stack.followers.Select(car => car.distance));
            // The path's length of 10 less the sizeLength of 3.
            Assert.Equal(7, stack.deltaPathPerTrain, 3);
            (stack.reUpdate, stack.currentDistance) = (true, 23);
            app.Frame();
            // reUpdate works as a one-time switch: the frame overwrites the gaps with spaceTrail,
            // one for each of the four cars, and turns it off again.
            Assert.False(stack.reUpdate);
            Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], stack.spaces);
            // A distance of 23 on a path of 10 is two full rounds and 3 over.
            Assert.Equal(2, stack.around);
        });

    [Fact]
    public void TheBeltFindsItsTangentsAndCarriesTheMarkerUprightTowardThePulleyOnAnArc() =>
        Launch.Run(app =>
        {
            var (one, two, marker) = (new Node("One"), new Node("Two"), new Node("Marker"));
            two.Position = new(4, 0, 0);
            var belt = new TestFerrow
            {
                circle1 = one,
                circle2 = two,
                startAngleDeg = 180,
                endAngleDeg = 0,
                sphere = marker,
                t = 0.5f,
            };
            // The pulleys and the marker become children of the belt's node, which stays at the
            // origin, so their local positions equal the world ones that the checks use.
            var node = new Node("Belt").Add(belt).Node;
            foreach (var part in (Node[])[one, two, marker])
                part.SetParent(node);
            Scene.Add(node);
            app.Frame();
            Assert.Equal(new Vector3(0, 1, 0), belt.tangent1_C1);
            Assert.Equal(new Vector3(4, 1, 0), belt.tangent1_C2);
            Assert.Equal(76, belt.Belt.Count);
            // Half of the belt's way is the middle of the straight stretch between (0, 1) and (4,
            // 1).
            Assert.Equal(2, marker.Position.X, 2);
            Assert.Equal(1, marker.Position.Y, 3);
            // This early part of the way still lies on the first pulley's arc, where up has to
            // turn toward the pulley's centre. A dot product of 1 between unit vectors means the
            // same direction.
            belt.t = 0.05f;
            app.Frame();
            var inward = Vector3.Normalize(one.Position - marker.Position);
            Assert.Equal(1, Vector3.Dot(marker.Up, inward), 2);
            Assert.Equal(1, Vector3.Dot(marker.Forward, Vector3.UnitZ), 3);
        });

    /// <summary>
    /// Both circles have radius 1 and stand 4 apart. Uncrossed tangents touch them straight above
    /// or below their centres. For crossed ones the cosine is (1 + 1) / 4 = 0.5, so the points lie
    /// 0.5 inward at a height of 0.866, with opposite signs on the two circles.
    /// </summary>
    [Theory]
    [InlineData(TestItemMove.OutType.Top, 0, 1, 4, 1)]
    [InlineData(TestItemMove.OutType.Down, 0, -1, 4, -1)]
    [InlineData(TestItemMove.OutType.CrossUp, 0.5f, 0.8660254f, 3.5f, -0.8660254f)]
    [InlineData(TestItemMove.OutType.CrossDown, 0.5f, -0.8660254f, 3.5f, 0.8660254f)]
    public void EachKindOfPulleyLeavesOnItsTangent(TestItemMove.OutType kind, float x1, float y1, float x2, float y2)
    {
        var (from, to) = TestItemMove.Tangent(Vector3.Zero, 1, new(4, 0, 0), 1, kind);
        Assert.Equal(x1, from.X, 4);
        Assert.Equal(y1, from.Y, 4);
        Assert.Equal(x2, to.X, 4);
        Assert.Equal(y2, to.Y, 4);
    }

    /// <summary>
    /// Content and the workbench assembly are registered before the load, which looks the scene up
    /// by name. The second that follows lets the scene build its board before a test reaches for
    /// it.
    /// </summary>
    private static BoardInGame OpenTestBoard(TestApp app)
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(TestBoardScene).Assembly);
        Scene.Load(TestBoardScene.Name);
        app.Run(1);
        return BoardInGame.Current!;
    }

    private static HexaSlotData Pile(int cell, int id) =>
        new()
        {
            position = cell,
            id = id,
            count = 1,
        };

    private static FakeSpawn.DataConfigSpawnCoffee Pack(params int[] ids) => new() { ids = [.. ids] };

    /// <summary>
    /// The model hangs on the car, so its local angles show only what the script under test has
    /// turned. The script itself is added to the scene by the test.
    /// </summary>
    private static (PathFollowCustom Car, Node Model) CarWithModel()
    {
        var model = new Node("Model");
        var car = new Node("Car").Add(new PathFollowCustom());
        model.SetParent(car.Node);
        Scene.Add(car.Node);
        return (car, model);
    }
}
