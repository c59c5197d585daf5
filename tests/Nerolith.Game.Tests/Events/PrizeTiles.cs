/*
 * Gives the pop-out a quarter second per prize, then counts the active tiles and checks that both
 * side edges of each tile's banner fall within the screen's width.
 */
using Nerolith.UI;

namespace Nerolith.Game.Tests.Events;

/// <summary>What a claimed chest pops out: every prize, each tile wholly on the screen.</summary>
internal static class PrizeTiles
{
    public static void AssertAllInView(TestApp app, CollectRewardVisual visual, int prizes)
    {
        app.Run(0.25f * prizes);
        var tiles = visual.poolRewardUI.Where(tile => tile.Node.IsActive).ToList();
        Assert.Equal(prizes, tiles.Count);
        foreach (var ribbon in tiles.Select(tile => tile.aheadBanner.Node.Get<UiRect>()))
        {
            Assert.InRange(Seen(ribbon, 0), 0, Engine.Screen.Width);
            Assert.InRange(Seen(ribbon, 1), 0, Engine.Screen.Width);
        }
    }

    /// <summary>
    /// x is a fraction of the rect's width, 0 at its left edge and 1 at its right, taken at half
    /// height.
    /// </summary>
    private static float Seen(UiRect rect, float x) => Ui.ToScreen(rect.Node, rect.WorldPoint(new(x, 0.5f))).X;
}
