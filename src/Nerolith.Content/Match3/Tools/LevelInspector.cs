using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Content;

/// <summary>The level editor driven from the inspector, over the board of a level in designer mode.</summary>
public static class LevelInspector
{
    public const string SceneName = "LevelInspector";

    /// <summary>The surface that paints lies above the level's canvases, the inspector above it.</summary>
    private const int SurfaceOrder = 50;
    private const float PanelHeight = 470;

    [Scene(SceneName)]
    private static Node Build()
    {
        var controller = new Match3GamePlayController { isConfig = true };
        var level = LevelScene.Level(controller);
        controller.camTrans.Position = Vector3.Zero;
        var tools = Alone(
            new ToolsCreateMap
            {
                mapDraws = LevelEditor.Brushes(),
                allItems = [.. EditorPalette.All, .. EditorPalette.Spawners],
            }
        );
        var info = Alone(new ToolCreateMapInputInfoElement());
        var surface = Wash(Color.Clear).Filling().Blocking();
        surface.Node.Add(new ToolsCreateMapInput { tool = tools, infoElement = info });
        var panel = Inspector(height: PanelHeight)
            .Set(it => it.first = tools)
            .Anchored(Anchors.Bottom, 0, PanelHeight / 2 + 16);
        return Group(
            SceneName,
            level,
            tools.Node.Holding(tools.mapDraws.Select(brush => brush.Node)),
            info,
            Alone(new ToolGenerate()),
            Alone(new EditMap()),
            LevelEditor.Previews(),
            UiCanvas("Surface", surface).Set(it => it.Order = SurfaceOrder),
            UiCanvas("InspectorCanvas", panel).Set(it => it.Order = SurfaceOrder + 1)
        );
    }
}
