using System.Globalization;
using Nerolith.Sort;

namespace Nerolith.Workbench.SortBallRoad;

/// <summary>
/// A basket riding the road on its car of the baskets' train, which keeps it a fixed way from the others: it sinks into
/// the road's end, comes up again at its start, and shows how many balls it holds.
/// </summary>
internal sealed class BasketRide : Component
{
    /// <summary>World units over which a basket sinks at the road's end and comes up at its start.</summary>
    private const float Fade = 0.6f;

    public PathFollowCustom? car;
    public BallCollector? collector;

    /// <summary>The basket's solid and its count, which sink with it; its mouth keeps its size and goes on taking.</summary>
    public Node? look;
    public WorldText? count;
    private int shown = -1;

    protected override void OnLateFrame()
    {
        if (car is not null && look is not null)
        {
            var (at, length) = (car.GetRealDistance, car.distancePath);
            look.LocalScale = new Vector3(Math.Clamp(Math.Min(at, length - at) / Fade, 0, 1));
        }
        if (collector is null || count is null || collector.current == shown)
            return;
        shown = collector.current;
        count.Text =
            shown >= BallCollector.Capacity
                ? "Full"
                : string.Create(CultureInfo.InvariantCulture, $"{shown}/{BallCollector.Capacity}");
    }
}
