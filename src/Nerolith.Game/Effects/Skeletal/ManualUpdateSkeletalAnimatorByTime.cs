namespace Nerolith.Effect;

/// <summary>Lets an animator run for a while after each <see cref="StartUpdate"/>, then freezes it in its pose.</summary>
public sealed class ManualUpdateSkeletalAnimatorByTime : ManualUpdateSkeletalAnimator
{
    public float timeConfig;

    private float timer;
    private bool isPlaying;

    public void StartUpdate()
    {
        timer = 0;
        SetPlaying(true);
    }

    protected override void OnFrame()
    {
        if (isPlaying && (timer += Time.Delta) > timeConfig)
            SetPlaying(false);
    }

    private void SetPlaying(bool playing)
    {
        isPlaying = playing;
        SetCustomUpdate(!playing);
        SetCustomLateUpdate(!playing);
    }
}
