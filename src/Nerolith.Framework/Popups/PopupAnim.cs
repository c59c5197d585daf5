namespace Nerolith.UISystem;

/// <summary>Which of its two players a <see cref="PopupAnim"/> uses.</summary>
public enum PopupAnimType
{
    Animator,
    Animation,
}

/// <summary>Opens and closes by two clips, or by the states of an animator whose first two clips are those.</summary>
public sealed class PopupAnim : PopupAnimBase
{
    private const float FadeSeconds = 0.15f;

    public PopupAnimType popupAnimType = PopupAnimType.Animation;
    public ClipPlayer? animationPopup;
    public string openClip = "Open";
    public string closeClip = "Close";
    public StateAnimator? animatorPopup;
    public SoundClip? openSound;
    public SoundClip? closeSound;

    public override void Prepare()
    {
        if (popupAnimType == PopupAnimType.Animation && animationPopup is { IsPlaying: false })
            animationPopup.Sample(openClip, 0);
    }

    public override IEnumerable<Wait> Open() => Play(openClip, "Open", 0, openSound);

    public override IEnumerable<Wait> Close() => Play(closeClip, "Close", 1, closeSound);

    private IEnumerable<Wait> Play(string clip, string state, int clipIndex, SoundClip? sound)
    {
        AudioManager.PlayEffect(sound);
        if (popupAnimType == PopupAnimType.Animation && animationPopup is { } player)
        {
            // Only a motion that is cut short needs blending; from rest a blend would show the pose before the clip.
            if (player.IsPlaying)
                player.CrossFade(clip, FadeSeconds);
            else
                player.Play(clip);
            yield return Wait.Seconds(player.Find(clip)?.Length ?? 0);
        }
        else if (popupAnimType == PopupAnimType.Animator && animatorPopup is { } animator)
        {
            animator.Play(state);
            var seconds = animator.Clips[clipIndex].Length;
            yield return animator.Unscaled ? Wait.UnscaledSeconds(seconds) : Wait.Seconds(seconds);
        }
    }
}
