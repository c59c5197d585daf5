using Nerolith.Sort;
using Nerolith.Workbench.Sort;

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
        var levels = CoffeeLevels.Load(
            id => id >= 0 && id < CoffeePieces.Kinds,
            id => id >= 0 && id < SortPieces.Kinds
        );
        var cells = Group("Cells");
        var drag = Alone(new GameDragInput { distancePerRatio = 16 });
        var hud = CoffeeHud.Build(drag);
        var board = new BoardInGame
        {
            coffeeElementConfigs = CoffeePieces.Configs(),
            elementConfigs = SortPieces.Configs(),
            winSound = Resources.Require<SoundClip>("sort/win"),
            packTemplate = Template<CoffeePack>(CoffeePieces.PackPath),
            itemsCondition = hud.Goals,
            datas = [.. levels.Select(level => level.board)],
            slotTemplate = Template(Workbench.Sort.SortPieces.CellPath),
            parent = cells.Node,
            levelTexts = [hud.Level],
        };
        var finish = FinishFlight.Build();
        board.finishMapVisual = finish;
        var controls = new CoffeeRoads.Controls(drag, hud.DragSlider, hud.Snap, hud.RoadSlider, hud.Wheel, hud.Hint);
        var keys = new CoffeeKeys
        {
            test = new TestCoffee { board = board },
            replay = new FixInputByAnim { input = hud.DragSlider },
            hint = hud.Hint,
            steer = new ScriptedSteer { slider = hud.RoadSlider },
        };
        var roads = levels.Select((level, i) => CoffeeRoads.Build($"Road {i + 1}", level, board, controls)).ToList();
        for (var i = 0; i < levels.Count; i++)
            levels[i].board.other = [roads[i]];
        return Group(
            Name,
            SortStage.Eye(),
            Backdrop(),
            cells,
            Group("Roads", roads),
            drag.Node,
            Alone(new GameInputManager()).Node.With(new ModeKey()),
            Alone(board).Node,
            finish,
            Alone(keys).Node.Holding(Alone(keys.test).Node, Alone(keys.replay).Node.Inactive(), Alone(keys.steer).Node),
            hud.Canvas.Node,
            Workbench.Sort.SortTools.Opener()
        );
    }

    /// <summary>A deep violet wall; each level's road brings the slab of its board and the yard of its road.</summary>
    private static Node Backdrop() => Group("Backdrop").With(new MeshRenderer { Mesh = SortStage.Wall(1.6f).Build() });
}
