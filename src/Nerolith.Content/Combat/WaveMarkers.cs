using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>A combat level's markers of the waves, ticked as each is beaten.</summary>
internal static class WaveMarkers
{
    /// <summary>The row of markers that a combat level adds to the display.</summary>
    public static CombatMapCount Row(int most = 5)
    {
        UIMapItemCombat[] markers = [.. Enumerable.Range(0, most).Select(_ => Marker())];
        return Kit.Row(32, markers.Select(marker => marker.sceneObject))
            .Node.Add(new CombatMapCount { items = [.. markers] });
    }

    private static UIMapItemCombat Marker()
    {
        var (tick, line) = (Icon("ui/tick", 60).At(2, 4), Plate("ui/white", 60, 12).Tinted(0xFFD23C).At(48, 0));
        return new(Box(64, 64, line, Icon("ui/round-orange", 64), tick).Node, tick.Node, line.Node);
    }
}
