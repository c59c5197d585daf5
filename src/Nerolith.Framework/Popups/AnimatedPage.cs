namespace Nerolith.UISystem;

/// <summary>
/// A popup or a menu page: it comes and goes by its <see cref="popupAnim"/>, one motion at a time, with a hook at
/// each end of each motion.
/// </summary>
public abstract class AnimatedPage : Component
{
    public PopupAnimBase? popupAnim;

    private readonly Transition transition = new();

    /// <summary>Set by every opening; a page clears it to refuse being closed.</summary>
    public bool CanClose { get; set; }

    /// <summary>True from the order to close until the next opening.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Whether the page stays active once it is closed.</summary>
    protected virtual bool StaysActive => false;

    protected virtual void OnOpenStart() { }

    protected virtual void OnOpenFinish() { }

    protected virtual void OnCloseStart() { }

    protected virtual void OnCloseFinish() { }

    protected virtual void Begin(IEnumerable<Wait> steps, bool closing)
    {
        IsClosing = closing;
        transition.Play(this, steps);
    }

    /// <summary>The opening motion between its hooks. A close ordered by the first hook ends it there.</summary>
    protected IEnumerable<Wait> Appear()
    {
        OnOpenStart();
        if (IsClosing)
            yield break;
        foreach (var wait in popupAnim?.Open() ?? [])
            yield return wait;
        OnOpenFinish();
    }

    /// <summary>The closing motion between its hooks; then, unless reopened, the page goes inactive.</summary>
    protected IEnumerable<Wait> Disappear()
    {
        OnCloseStart();
        foreach (var wait in popupAnim?.Close() ?? [])
            yield return wait;
        OnCloseFinish();
        if (IsClosing && !StaysActive)
            Node.SetActive(false);
    }
}
