namespace Nerolith.UI;

/// <summary>A silent menu button that widens when clicked, until the pointer leaves it.</summary>
public class ButtonMenu : Widget, IPressHandler
{
    private const float Seconds = 0.1f;

    public event Action? onClick;
    public event Action? onDown;
    public event Action? onUp;

    public void ForceInvoke() => onClick?.Invoke();

    public virtual void OnPointerDown(PointerEvent pointer) => onDown?.Invoke();

    public virtual void OnPointerUp(PointerEvent pointer) => onUp?.Invoke();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        ForceInvoke();
        Node.TweenScale(new Vector3(1.3f, 1, 1), Seconds);
        Log.Info("Click");
    }

    public virtual void OnPointerExit(PointerEvent pointer) => Node.TweenScale(1, Seconds);
}
