namespace Nerolith.UI;

/// <summary>The game's button: it squashes while held, plays its sounds and tells its listeners.</summary>
public class ButtonCustom : Widget, IPressHandler
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.1f;

    public SoundClip? clipClick;
    public SoundClip? clipDown;

    /// <summary>With <see cref="conditionInter"/>, makes a click ask for an interstitial advert.</summary>
    public bool useShowInter;
    public bool conditionInter = true;

    public event Action? onClick;
    public event Action? onDown;
    public event Action? onUp;
    public event Action? inSelect;
    public event Action? outSelect;

    /// <summary>Each read starts a new tween.</summary>
    protected virtual Tween DownTween => Node.TweenScale(PressedScale, PressSeconds);

    /// <inheritdoc cref="DownTween"/>
    protected virtual Tween UpTween => Node.TweenScale(1, PressSeconds);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        ForceOnDown();
        AudioManager.PlayEffect(clipDown);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => ForceOnUp();

    public void OnPointerClick(PointerEvent pointer)
    {
        ForceInvoke();
        InSelect();
        AudioManager.PlayEffect(clipClick);
        if (useShowInter && conditionInter)
            this.PostEvent(EventID.ADS_SHOW_INTER);
    }

    /// <summary>Runs the click listeners and nothing else.</summary>
    public void ForceInvoke() => onClick?.Invoke();

    public void ForceOnDown()
    {
        // Both tweens are read, in this order, because a subclass's may have side effects. The squash is the button's
        // own, so a level that ends on this press does not leave it squashed.
        using (WorkScope.Game.Enter())
        {
            UpTween.Kill();
            _ = DownTween;
        }
        onDown?.Invoke();
    }

    public void ForceOnUp()
    {
        using (WorkScope.Game.Enter())
        {
            _ = UpTween;
            DownTween.Kill();
        }
        onUp?.Invoke();
    }

    public void ClearClick() => onClick = null;

    /// <summary>Raises <see cref="outSelect"/>: the two events are crossed.</summary>
    public virtual void InSelect() => outSelect?.Invoke();

    /// <summary>Raises <see cref="inSelect"/>.</summary>
    public virtual void OutSelect() => inSelect?.Invoke();

    /// <summary>Returns the button to its rest look.</summary>
    public virtual void OnReset() { }

    /// <summary>Greys the button out, or gives it back its colours. It still takes clicks, to say why it cannot act.</summary>
    public void ShowUsable(bool usable)
    {
        foreach (var graphic in Node.FindAllInChildren<Graphic>())
            (graphic.Material ??= new()).Grey = usable ? 0 : 1;
    }
}
