/*
 * Holds a skeleton's time and pose from creation on, and drives both by hand while a timer runs.
 * StartUpdate opens that window, OnFrame advances the clip and closes it, and OnLateFrame applies
 * the pose.
 */
namespace Nerolith.Effect;

/// <summary>Keeps a skeleton frozen, except for a while after each <see cref="StartUpdate()"/>.</summary>
public sealed class ManualUpdateSkeletalAnimationByTime : Component
{
    public Skeleton animation = null!;
    public float timeConfig;

    private float timer;
    private bool isPlaying;

    public void StartUpdate() => (isPlaying, timer) = (true, 0);

    public void StartUpdate(float timeConfigUpdate)
    {
        // Replaces the stored length, so later calls without an argument use it too.
        timeConfig = timeConfigUpdate;
        StartUpdate();
    }

    public void SetCustomLateUpdate(bool isCustom) => animation.HoldsPose = isCustom;

    protected override void OnCreate() => (animation.HoldsTime, animation.HoldsPose) = (true, true);

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        animation.Advance(Time.Delta);
        timer += Time.Delta;
        isPlaying = timer <= timeConfig;
    }

    protected override void OnLateFrame()
    {
        if (isPlaying)
            animation.Apply();
    }
}
