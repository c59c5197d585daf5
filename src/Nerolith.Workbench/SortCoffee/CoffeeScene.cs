using Nerolith.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// The coffee board in depth, level after level from its list: packs of cups on a hexagonal board over a road, whose
/// cars the player brings under the columns; the stations unload them, cups gather, and full packs leave and count.
/// </summary>
internal static class CoffeeScene
{
    public const string Name = "SortCoffee";

    [Scene(Name)]
    private static Node Build()
    {
        var levels = CoffeeLevels.Load(id => id >= 0 && id < CoffeePieces.Kinds);
        var cells = Group("Cells");
        var drag = Alone(new GameDragInput { distancePerRatio = 16 });
        var hud = CoffeeHud.Build(drag);
        var board = new BoardInGame
        {
            coffeeElementConfigs = CoffeePieces.Configs(),
            packTemplate = Template<CoffeePack>(CoffeePieces.PackPath),
            itemsCondition = hud.Goals,
            datas = [.. levels.Select(level => level.board)],
            slotTemplate = Template(Workbench.Sort.SortPieces.CellPath),
            parent = cells.Node,
            levelTexts = [hud.Level],
        };
        var controls = new CoffeeRoads.Controls(drag, hud.DragSlider, hud.Snap, hud.RoadSlider, hud.Wheel, hud.Hint);
        var roads = levels.Select((level, i) => CoffeeRoads.Build($"Road {i + 1}", level, board, controls)).ToList();
        for (var i = 0; i < levels.Count; i++)
            levels[i].board.other = [roads[i]];
        return Group(
            Name,
            Eye(),
            Backdrop(),
            cells,
            Group("Roads", roads),
            drag.Node,
            Alone(new GameInputManager()).Node.With(new ModeKey()),
            Alone(board).Node,
            hud.Canvas.Node
        );
    }

    private static Node Eye()
    {
        var camera = new Camera
        {
            IsPerspective = true,
            FieldOfView = Camera.PortraitFieldOfView(26),
            Background = Color.Hex(0x1C1650),
        };
        return Group("Camera")
            .With(camera)
            .With(new BoardInGameCamera { cam = camera })
            .At(0, -6.9f, -19.88f)
            .Set(it => it.LocalEulerAngles = new(-24, 0, 0));
    }

    /// <summary>A deep violet wall, a gold-framed slab for the board and a darker yard for the road.</summary>
    private static Node Backdrop()
    {
        var mesh = new MeshBuilder()
            .Box(new(0, 1.6f, 0.5f), new(14, 16, 0.2f), Color.Hex(0x231B5E))
            .Box(new(0, 2.6f, 0.14f), new(4.2f, 5.14f, 0.24f), Palette.Gold)
            .Box(new(0, 2.6f, 0.13f), new(3.96f, 4.9f, 0.26f), Palette.Board)
            .Box(new(0, -1.25f, 0.12f), new(5.6f, 2.6f, 0.2f), Color.Hex(0x2E2475))
            .Build();
        return Group("Backdrop").With(new MeshRenderer { Mesh = mesh });
    }
}
