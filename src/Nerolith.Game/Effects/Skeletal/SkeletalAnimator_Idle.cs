/*
 * Spends the start delay frame by frame, then counts the current state's own seconds and draws the
 * next once they are exceeded; Stop ends this and plays the stop state.
 */
namespace Nerolith.Effect;

/// <summary>Plays idle states at random, one after another, from a moment after it is started.</summary>
public sealed class SkeletalAnimator_Idle : Component
{
    public StateAnimator animator = null!;
    public SkeletalIdleData[] animData = [];
    public SkeletalIdleData stopAnimData = new();
    public float timeDelay = 0.5f;

    private bool isPlay;
    private float timerDelay;
    private float timer;
    private float timeConfig;

    public void Play() => (timer, timerDelay, isPlay) = (0, 0, true);

    public void Stop()
    {
        isPlay = false;
        animator.Play(stopAnimData.animName, stopAnimData.layer);
    }

    public void PlayAnim()
    {
        // The remainder keeps the index in range: with 3 entries, a roll of 50 picks index 2. An
        // empty array throws here.
        var idle = animData[Rng.Free.Range(0, 100) % animData.Length];
        timeConfig = idle.timeConfig;
        animator.Play(idle.animName, idle.layer);
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        if (timerDelay < timeDelay)
        {
            timerDelay += Time.Delta;
        }
        else if ((timer += Time.Delta) > timeConfig)
        {
            // Zeroed rather than reduced by the span, so any overshoot is dropped.
            timer = 0;
            PlayAnim();
        }
    }

    /// <summary>A state, and the seconds until the next is drawn.</summary>
    public sealed class SkeletalIdleData
    {
        public string animName = "";
        public float timeConfig;
        public int layer;
    }
}
