using System.Globalization;
using Nerolith.Sort;

namespace Nerolith.Workbench.SortBallRoad;

/// <summary>
/// Slides a basket to and fro along the whole road, at its own depth, so that it comes into place after place up to
/// the road's end, and shows how many balls it holds.
/// </summary>
internal sealed class BasketSweep : Component
{
    public SplinePath? road;

    /// <summary>World units a second.</summary>
    public float speed = 1;
    public BallCollector? collector;
    public WorldText? count;

    /// <summary>How far the basket has gone, in world units; set it to start part of the way along.</summary>
    public float travelled;
    private int shown = -1;

    protected override void OnFrame()
    {
        travelled += speed * Time.Delta;
        if (road is not null)
            Node.Position = road.PositionAt(road.Wrap(travelled, EndOfPath.Reverse), EndOfPath.Stop) with
            {
                Z = Node.Position.Z,
            };
        if (collector is null || count is null || collector.current == shown)
            return;
        shown = collector.current;
        count.Text =
            shown >= BallCollector.Capacity
                ? "Full"
                : string.Create(CultureInfo.InvariantCulture, $"{shown}/{BallCollector.Capacity}");
    }
}
