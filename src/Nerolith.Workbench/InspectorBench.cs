using Nerolith.Match3;
using Nerolith.UI;

namespace Nerolith.Workbench;

/// <summary>The inspector over a running level, open on the level's record.</summary>
internal static class InspectorBench
{
    /// <summary>Above the level's own canvases, below popups.</summary>
    private const int CanvasOrder = 50;

    [Scene("Inspector")]
    private static Node Build()
    {
        var record = Alone(new LevelRecord());
        return Group("Inspector", LevelScene.Level(new Match3GamePlayController()), record, Over(record));
    }

    /// <summary>A canvas with the inspector along the bottom, open on a component.</summary>
    public static Canvas Over(Component first, float height = 820) =>
        UiCanvas(
                "InspectorCanvas",
                Inspector(height: height).Set(it => it.first = first).Anchored(Anchors.Bottom, 0, height / 2 + 16)
            )
            .Set(it => it.Order = CanvasOrder);
}
