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

    /// <summary>The surface that paints lies above the level's canvases, the inspector above it.</summary>
    private const int SurfaceOrder = 50;
    private const float PanelHeight = 430;

    [Scene(SceneName)]
    private static Node Build()
    {
        var done = CombatDesigner.DoneLinking();
        List<SceneObject> cursors = [];
        var combat = Alone(new ToolsCreateMapCombat { mapDraws = CombatDesigner.Brushes(done, cursors) });
        var level = Alone(new ToolsCreateMap { combat = combat });
        var surface = Wash(Color.Clear).Filling().Blocking();
        surface.Node.Add(new ToolsCreateMapCombatInput { tool = combat });
        var panel = Inspector(height: PanelHeight)
            .Set(it => it.first = combat)
            .Anchored(Anchors.Bottom, 0, PanelHeight / 2 + 16);
        return Group(
                SceneName,
                CombatDesigner.Level(CombatScene.Header),
                Alone(new ConfigCombatMode()),
                combat.Node.Holding(combat.mapDraws.Select(brush => Alone(brush))),
                level,
                Alone(new CombatDesignerStart { board = CombatDesigner.Board }),
                UiCanvas("Surface", surface, done).Set(it => it.Order = SurfaceOrder),
                UiCanvas("InspectorCanvas", panel).Set(it => it.Order = SurfaceOrder + 1)
            )
            .Holding(cursors);
    }
}
