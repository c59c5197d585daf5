/*
 * Counts delays down by Time.Delta in OnFrame and runs each callback once its time is up. Plain
 * waits and item reveals sit in separate lists.
 */
namespace Nerolith.Match3;

/// <summary>One-shot delays on frame time.</summary>
public sealed class WaitActionManager : GameSingleton<WaitActionManager>
{
    private readonly TimedList<TimedRecord> waits = new();
    private readonly TimedList<TimedRecord> visualWaits = new();

    public static void DoVirtual(float duration, Action callback) =>
        instance.waits.Start(duration).OnComplete(callback);

    /// <summary>Reveals an item with a sound after a while.</summary>
    public static void DoVirtual(float duration, GridItem item, SoundClip? clip) =>
        instance
            .visualWaits.Start(duration)
            .OnComplete(() =>
            {
                // The closure holds the item for the whole delay and reveals it in whatever state
                // it is then.
                item.EnableVisual();
                AudioManager.PlayEffectWithBuffer(clip);
            });

    protected override int UpdateOrder => StepOrder.Waits;

    protected override void OnFrame()
    {
        waits.Update(Time.Delta);
        visualWaits.Update(Time.Delta);
    }
}
