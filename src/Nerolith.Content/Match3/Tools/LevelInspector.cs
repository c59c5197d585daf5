using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Content;

/// <summary>The level editor driven from the inspector, over the board of a level in designer mode.</summary>
public static class LevelInspector
{
    public const string SceneName = "LevelInspector";

    /// <summary>The surface that paints lies above the level's canvases, the inspector above it.</summary>
    private const int SurfaceOrder = 50;

    /// <summary>The inspector's own height, which leaves a board of 7 by 9 cells whole at its own size above it.</summary>
    internal const float PanelHeight = 820;

    [Scene(SceneName)]
    private static Node Build()
    {
        var controller = new Match3GamePlayController { isConfig = true };
        var level = LevelScene.Level(controller);
        List<SceneObject> previews = [];
        controller.camTrans.Position = Vector3.Zero;
        var tools = Alone(
            new ToolsCreateMap
            {
                mapDraws = LevelEditor.Brushes(previews),
                allItems = [.. EditorPalette.All, .. EditorPalette.Spawners],
            }
        );
        var info = Alone(new ToolCreateMapInputInfoElement());
        var (surface, panel) = Canvases(
            tools,
            PanelHeight,
            new ToolsCreateMapInput { tool = tools, infoElement = info }
        );
        return Group(
                SceneName,
                level,
                tools.Node.Holding(tools.mapDraws.Select(brush => brush.Node)),
                info,
                Alone(new ToolGenerate()),
                Alone(new EditMap()),
                LevelEditor.Previews(),
                InspectorView(controller.camTrans, PanelHeight),
                surface,
                panel
            )
            .Holding(previews);
    }

    /// <summary>The level screen's header, over the board during a test.</summary>
    private const float HeaderHeight = 330;

    /// <summary>The inspector's fold tab, above its panel.</summary>
    private const float TabHeight = 70;

    /// <summary>Room above the boards while no test shows the header.</summary>
    private const float TopMargin = 16;

    /// <summary>
    /// The boards kept above an inspector of that height: below the top of the screen while they are edited, and
    /// below the level screen's header during a test.
    /// </summary>
    internal static EditorView InspectorView(Node carrier, float height, Node? scenery = null)
    {
        var below = height + 16 + TabHeight;
        return LevelEditor.View(
            carrier,
            LevelEditor.Band(below, TopMargin),
            LevelEditor.Band(below, HeaderHeight),
            scenery
        );
    }

    /// <summary>
    /// A surface over the whole scene whose presses <paramref name="input"/> takes, and the inspector above it at the
    /// bottom, open on <paramref name="first"/>. Anything else on the surface's canvas comes in <paramref name="extra"/>.
    /// </summary>
    internal static (Canvas Surface, Canvas Panel) Canvases(
        Component first,
        float height,
        Component input,
        params IEnumerable<SceneObject> extra
    )
    {
        var surface = Wash(Color.Clear).Filling().Blocking();
        surface.Node.Add(input);
        var panel = Inspector(height: height).Set(it => it.first = first).Anchored(Anchors.Bottom, 0, height / 2 + 16);
        return (
            UiCanvas("Surface", [surface, .. extra]).Set(it => it.Order = SurfaceOrder),
            UiCanvas("InspectorCanvas", panel).Set(it => it.Order = SurfaceOrder + 1)
        );
    }
}
