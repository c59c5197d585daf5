namespace Nerolith.UI;

/// <summary>A silent menu button that widens when clicked, until the pointer leaves it.</summary>
public class ButtonMenu : Widget, IPressHandler
{
    private const float Seconds = 0.1f;

    public event Action? onClick;
    public event Action? onDown;
    public event Action? onUp;

    /// <summary>Each read of this or the next three starts a new tween.</summary>
    public Tween ClickTween => Node.TweenScale(new Vector3(1.3f, 1, 1), Seconds);
    public Tween ExitTween => Node.TweenScale(1, Seconds);
    public Tween DownTween => Node.TweenScale(0.9f, Seconds);
    public Tween UpTween => ExitTween;

    public void ForceInvoke() => onClick?.Invoke();

    public virtual void OnPointerDown(PointerEvent pointer) => onDown?.Invoke();

    public virtual void OnPointerUp(PointerEvent pointer) => onUp?.Invoke();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        ForceInvoke();
        _ = ClickTween;
    }

    public virtual void OnPointerExit(PointerEvent pointer) => _ = ExitTween;
}
