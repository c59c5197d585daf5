using Nerolith.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// Steers a road by script, to the next column's station in turn: the road's slider is pressed and stepped, its root
/// bent sideways from its rest place, and the root's distance handed to the stations once there.
/// </summary>
internal sealed class ScriptedSteer : Component
{
    private const float Seconds = 0.6f;

    public UIInputDynamicRoad slider = null!;

    private int next;

    public void Steer()
    {
        if (
            !slider.Node.IsActive
            || slider is not { input: { road: { path: { } roadPath } road, path: { } guide } input }
        )
            return;
        if (road.isMoving || slider.point is not { } knob)
            return;
        var stations = Scene.FindAll<DynamicRoadTransfer>().Where(it => it.IsRunning && it.road == road).ToList();
        if (stations.Count == 0)
            return;
        var window = stations[next++ % stations.Count].distanceCheck;
        var distance = (window.X + window.Y) / 2;
        var root = roadPath.Node.ToLocal(guide.PositionAt(distance, EndOfPath.Stop) + input.buffer);
        var (fromX, toX) = (road.path.GetPoint(road.index).X - road.positionPoint.X, root.X - road.positionPoint.X);
        var press = HandMovenebt.ScreenOf(knob);
        var pixels = ((distance / input.distancePath - slider.currentRatio) * slider.Width) / slider.scaleDelta;
        slider.OnDown(press);
        Tween
            .Value(
                0,
                1,
                Seconds,
                t =>
                {
                    road.UpdatePoint(fromX + (toX - fromX) * t);
                    slider.OnUpdatePosition(press + new Vector3(pixels * t, 0, 0));
                }
            )
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                road.SetDistancePoint(distance);
                slider.currentRatio = distance / input.distancePath;
            });
    }
}
