using System.Globalization;
using Nerolith.Sort;

namespace Nerolith.Workbench.SortBallRoad;

/// <summary>
/// Slides a basket to and fro along x over a stretch of the road, so that it comes into place after place, and shows
/// how many balls it holds.
/// </summary>
internal sealed class BasketSweep : Component
{
    public float from;
    public float to;

    /// <summary>World units a second.</summary>
    public float speed = 1;
    public BallCollector? collector;
    public WorldText? count;

    private float travelled;
    private int shown = -1;

    protected override void OnFrame()
    {
        travelled += speed * Time.Delta;
        var span = to - from;
        var along = travelled % (2 * span);
        Node.LocalPosition = Node.LocalPosition with { X = from + (along < span ? along : 2 * span - along) };
        if (collector is null || count is null || collector.current == shown)
            return;
        shown = collector.current;
        count.Text =
            shown >= BallCollector.Capacity
                ? "Full"
                : string.Create(CultureInfo.InvariantCulture, $"{shown}/{BallCollector.Capacity}");
    }
}
