/*
 * Sets up one playable board together with the test components that act on it, and a HUD to drive
 * them. Level turns Piles and PileCells into the board's data; Siding and Train build the cars,
 * and a ScriptRun moves the train. Taps reach the path finder and the neighbour rings through the
 * CellTapper on the HUD's node, while the buttons call Reload and Empty. Build makes the finder,
 * loader and train before the HUD, since the HUD's widgets and callbacks hold on to them.
 */
using Nerolith.Sort;
using Nerolith.UISystem;
using Nerolith.Workbench.Sort;
using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Workbench.SortScripts;

/// <summary>
/// The test drivers of the sort boards on one board of stacks: a tap pushes a cell's stack along its longest
/// same-top path (marked in red) and rings its neighbours; a car beside the board is loaded with a pile whenever its
/// loader is switched on; and a train round the road takes coffee packs from the queue in its window.
/// </summary>
internal static class TestBoardScene
{
    public const string Name = "SortTestBoard";
    /// <summary>
    /// Places both the inspector and the buttons under it. At 420 the inspector is centred at -270
    /// and ends at -480; the row of 80-high buttons is centred at -524 and starts at -484.
    /// </summary>
    private const float InspectorHeight = 420;
    /// <summary>
    /// Shared by the road, the siding's car and the panel behind them, so the three move together.
    /// </summary>
    private static readonly Vector2 LoopCenter = new(0, -1.5f);

    /// <summary>
    /// Entry i is the pile on cell PileCells[i], one id for each item. An extra cell without a pile
    /// would throw in Level; an extra pile would be left out silently.
    /// </summary>
    private static readonly int[][] Piles =
    [
        [0, 0, 1, 1],
        [1, 1, 1],
        [2, 1, 1],
        [3, 3, 1],
        [0, 1],
        [2, 2, 2],
        [4, 4, 2],
        [3, 2, 2],
        [1, 4, 4],
        [4, 4],
        [0, 3, 3],
        [3, 3, 3, 3],
    ];

    /// <summary>
    /// Cells count from 0 to 19 on the 4 by 5 board. The fourth entry, cell 6, gets the fourth
    /// pile, [3, 3, 1]; cells not listed, such as 3 and 4, start empty.
    /// </summary>
    private static readonly int[] PileCells = [0, 1, 2, 6, 7, 8, 11, 12, 13, 17, 18, 19];

    [Scene(Name)]
    private static Node Build()
    {
        var cells = Group("Cells");
        var board = Alone(
            new BoardInGame
            {
                elementConfigs = SortPieces.Configs(),
                coffeeElementConfigs = CoffeePieces.Configs(),
                packTemplate = Template<CoffeePack>(CoffeePieces.PackPath),
                data = Level(),
                useDataMap = false,
                slotTemplate = Template(SortPieces.CellPath),
                parent = cells.Node,
            }
        );
        board.datas = [board.data];
        var finder = Alone(new TestFindPath());
        // Cell 7 is ringed until the first tap, when CellTapper overwrites the position.
        var neighbours = Alone(new TestHexa { board = board, position = 7 });
        var siding = Siding(board, out var loader);
        // At -90 degrees the first anchor is the lowest point of the loop, (0, -1.5 - 0.98) = (0,
        // -2.48).
        var (loop, loopNode) = PrototypeStage.Oval(-90, LoopCenter, new(2.1f, 0.98f), 0.56f);
        var train = Train(loop);
        var spawn = Alone(
            new FakeSpawn
            {
                path = loop,
                train = train,
                distanceChecks = [new(0.2f, 0.9f)],
                configs = [Pack(3, -1, 0, -1), Pack(2, 2, -1, -1), Pack(4, -1, 4, 1), Pack(1, 1, 1, -1)],
            }
        );
        return Group(
            Name,
            SortStage.Eye(),
            Backdrop(),
            cells,
            board.Node,
            finder.Named("Path finder"),
            neighbours.Named("Neighbours"),
            siding,
            loopNode,
            train.Node,
            spawn.Named("Pack feeder"),
            Alone(new ScriptRun { train = train, speed = 0.8f }).Node,
            Alone(new DebugOverlay()).Node,
            Hud(finder, neighbours, loader, train)
        );
    }

    /// <summary>
    /// Flattens the piles into one record per item, each with a count of 1: cell 0 yields four
    /// records with the ids 0, 0, 1, 1, in the order of its pile.
    /// </summary>
    private static HexaInGameData Level() =>
        new()
        {
            rows = 4,
            columns = 5,
            offset = new(0, 1.9f, 0),
            cameraPosition = new(0, -6.15f, -19.88f),
            FOVCamera = 34,
            slotDatas =
            [
                .. PileCells.SelectMany(
                    (cell, i) =>
                        Piles[i]
                            .Select(id => new HexaSlotData
                            {
                                position = cell,
                                id = id,
                                count = 1,
                            })
                ),
            ],
        };

    private static FakeSpawn.DataConfigSpawnCoffee Pack(params int[] ids) => new() { ids = [.. ids] };

    /// <summary>A car on a short siding inside the loop, with the loader that piles items onto it.</summary>
    private static Node Siding(BoardInGame board, out TestTrain loader)
    {
        // Instantiated straight from the template and not through PrototypeStage.Car, so it is
        // given no road and isn't among the train's followers.
        var car = Template<TrainItem>(CoffeePieces.CarPath).Instantiate();
        car.Node.Position = new(0, LoopCenter.Y - 0.2f, -0.05f);
        // The car's nose points up the screen and its top towards the viewer, who looks from
        // negative z.
        car.Node.Rotation = Maths.LookRotation(Vector3.UnitY, -Vector3.UnitZ);
        loader = Alone(
            new TestTrain
            {
                train = car,
                id = 2,
                count = 6,
                board = board,
            }
        );
        return Group("Siding", car.Node, loader.Named("Car loader"));
    }

    private static PathFollowTrain Train(SplinePath path)
    {
        // Kept as a list because the cars are read twice, for the followers and for the group; a
        // lazy sequence would make a second set.
        var cars = Enumerable.Range(0, 5).Select(_ => PrototypeStage.Car(path)).ToList();
        var train = new PathFollowTrain
        {
            path = path,
            followers = [.. cars.Select(car => car.Node.Get<PathFollowCustom>())],
            spaceTrail = 1.2f,
        };
        // Add hands back the component, which Build needs for the feeder, the ScriptRun and the
        // HUD; the node is reached through it.
        return Group("Cars", cars).Add(train);
    }

    private static Node Backdrop()
    {
        // The dark panel spans -2.85 to -0.15 in height, and the road's outer edge -2.76 to -0.24,
        // so the road stays on it. Its front face, at z 0.02, lies behind the road at -0.03.
        return PrototypeStage.Backdrop(
            SortStage
                .Wall(1.6f)
                .Framed(new(0, 2.4f), new(4.8f, 5.0f), Palette.Board)
                .Box(new(0, LoopCenter.Y, 0.12f), new(5.6f, 2.7f, 0.2f), Color.Hex(0x2E2475))
        );
    }

    /// <summary>
    /// The tapper ignores presses over the UI, so pressing a button here doesn't also pick the cell
    /// behind it.
    /// </summary>
    private static Node Hud(TestFindPath finder, TestHexa neighbours, TestTrain loader, PathFollowTrain train) =>
        UiCanvas(
            "Hud",
            Inspector(height: InspectorHeight)
                .Set(it => it.first = finder)
                .Anchored(Anchors.Top, 0, -InspectorHeight / 2 - 60),
            Row(
                    24,
                    WidgetGallery.Trying("Load car", ButtonColor.Green, () => Reload(loader), 280, 80),
                    WidgetGallery.Trying("Empty cars", ButtonColor.Orange, () => Empty(train), 340, 80),
                    WidgetGallery.Trying("Debug", ButtonColor.Blue, DebugOverlay.Switch, 220, 80)
                )
                .Anchored(Anchors.Top, 0, -InspectorHeight - 104),
            Caption("Tap a stack: it moves along its path", 44, 960).Anchored(Anchors.Bottom, 0, 96),
            Caption("Packs drop on cars in the green window", 44, 960).Anchored(Anchors.Bottom, 0, 40)
        )
            .Node.With(new CellTapper { finder = finder, neighbours = neighbours });

    private static void Reload(TestTrain loader)
    {
        // The loader does its work on being enabled, and setting an active node active changes
        // nothing, so it has to go off first.
        loader.Node.SetActive(false);
        loader.Node.SetActive(true);
    }

    private static void Empty(PathFollowTrain train)
    {
        // Followers without an item are skipped. The siding's car isn't in this list and keeps its
        // load.
        foreach (var car in train.followers)
            car?.Item()?.ClearPack();
    }
}
