using Nerolith.Sort;
using Nerolith.Workbench.Sort;
using Nerolith.Workbench.SortCoffee;
using Nerolith.Workbench.SortScripts;

namespace Nerolith.Workbench.SortCake;

/// <summary>
/// The cake conveyor in depth, level after level from its list: a belt of plates round a turning stand that loads
/// them, and a shelf of goal plates over the belt that they deliver to. The player slides the belt; a level is won
/// when enough goal plates are full. A moves on to the next level; G shows the windows.
/// </summary>
internal static class CakeScene
{
    public const string Name = "SortCake";

    [Scene(Name)]
    private static Node Build()
    {
        var cakes = CakeCatalogue.Read();
        var levels = CakeLevels.Load(id => cakes.items.Exists(row => row.id == id));
        var drag = Alone(new GameDragInput { distancePerRatio = 14 });
        var hud = CakeHud.Build(drag);
        var board = new CakeBoard
        {
            levels = [.. levels.Select((level, i) => CakeStages.Build($"Level {i + 1}", level, cakes))],
            drag = drag,
            levelText = hud.Level,
            goalText = hud.Goal,
            winSound = CoffeePieces.Sound("win"),
        };
        return Group(
            Name,
            // A little higher than the other sort scenes' eye, so that a goal plate's full pile stands clear of the
            // panel over it.
            SortStage.Eye().Set(it => it.LocalPosition += Vector3.UnitY * EyeLift),
            Backdrop(),
            drag.Node,
            Alone(board).Node,
            hud.Canvas.Node,
            Alone(new DebugKey()).Node
        );
    }

    private const float EyeLift = 0.45f;

    /// <summary>A deep violet wall, and a gold-framed slab under the belt and its stand.</summary>
    private static Node Backdrop() =>
        PrototypeStage.Backdrop(SortStage.Wall(1.6f).Framed(new(0, 1.5f), new(5.4f, 5.15f), Palette.Board));
}
