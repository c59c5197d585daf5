using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Content;

/// <summary>
/// The combat designer driven from the inspector: its wave editor, whose presses paint the combat board, and the level
/// editor's inspector beside it, which tests the wave over the board below.
/// </summary>
public static class CombatInspector
{
    public const string SceneName = "CombatInspector";

    [Scene(SceneName)]
    private static Node Build()
    {
        var done = CombatDesigner.DoneLinking();
        List<SceneObject> cursors = [];
        var combat = Alone(new ToolsCreateMapCombat { mapDraws = CombatDesigner.Brushes(done, cursors) });
        var level = Alone(new ToolsCreateMap { combat = combat });
        var (surface, panel) = LevelInspector.Canvases(
            combat,
            LevelInspector.PanelHeight,
            new ToolsCreateMapCombatInput { tool = combat },
            done
        );
        var scene = CombatDesigner.Level(CombatScene.Header);
        var controller = scene.FindInChildren<ChallengeCombatController>()!;
        return Group(
                SceneName,
                scene,
                LevelInspector.InspectorView(controller.camTrans, LevelInspector.PanelHeight, controller.map),
                Alone(new ConfigCombatMode()),
                combat.Node.Holding(combat.mapDraws.Select(brush => Alone(brush))),
                level,
                Alone(new ToolReimportMapCombat()),
                Alone(new CombatDesignerStart { board = CombatDesigner.Board }),
                surface,
                panel
            )
            .Holding(cursors);
    }
}
