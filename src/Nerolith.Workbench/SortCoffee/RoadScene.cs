using Nerolith.Sort;
using Nerolith.Workbench.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// A sort scene whose levels are played on roads: each level's road is built below or above its board and switched on
/// with it, and the player only ever moves the cars, which the stations unload.
/// </summary>
internal static class RoadScene
{
    /// <param name="keys">The designers' keys of the scene, as the HUD lists them.</param>
    public static Node Build(string name, List<CoffeeLevel> levels, string keys)
    {
        var cells = Group("Cells");
        var drag = Alone(new GameDragInput { distancePerRatio = 16 });
        var hud = CoffeeHud.Build(drag, keys);
        var board = new BoardInGame
        {
            coffeeElementConfigs = CoffeePieces.Configs(),
            elementConfigs = SortPieces.Configs(),
            winSound = Resources.Require<SoundClip>("sort/win"),
            packTemplate = Template<CoffeePack>(CoffeePieces.PackPath),
            itemsCondition = hud.Goals,
            datas = [.. levels.Select(level => level.board)],
            slotTemplate = Template(SortPieces.CellPath),
            parent = cells.Node,
            levelTexts = [hud.Level],
        };
        var finish = FinishFlight.Build();
        board.finishMapVisual = finish;
        var controls = new CoffeeRoads.Controls(drag, hud.DragSlider, hud.Snap, hud.RoadSlider, hud.Wheel, hud.Hint);
        var designer = new CoffeeKeys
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
            name,
            SortStage.Eye(),
            Backdrop(),
            cells,
            Group("Roads", roads),
            drag.Node,
            Alone(new GameInputManager()).Node.With(new ModeKey()),
            Alone(board).Node,
            finish,
            Alone(designer)
                .Node.Holding(
                    Alone(designer.test).Node,
                    Alone(designer.replay).Node.Inactive(),
                    Alone(designer.steer).Node
                ),
            hud.Canvas.Node,
            SortTools.Opener()
        );
    }

    /// <summary>A deep violet wall; each level's road brings the slab of its board and the yard of its road.</summary>
    private static Node Backdrop() => Group("Backdrop").With(new MeshRenderer { Mesh = SortStage.Wall(1.6f).Build() });
}
