/*
 * Lets frames drive a player: enabling it or starting a clip lists it as awake, and a tick
 * advances time or, with time held, rewrites a stale pose.
 */
namespace Nerolith.Engine;

public abstract partial class ClipDriver : IWakeful
{
    bool IWakeful.IsAwake { get; set; }

    bool IWakeful.HasWork => IsRunning && (poseIsStale || lanes.Exists(static lane => lane.IsBusy));

    void IWakeful.Tick()
    {
        if (!HoldsTime)
            Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);
        else if (poseIsStale)
            ShowPose();
    }

    protected override void OnEnable() => Wake();

    private void Wake() => AwakeList.Players.Add(this);
}
