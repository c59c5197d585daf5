namespace Nerolith.UISystem;

/// <summary>
/// The base of every dialog and menu page. An instance is reused for the whole run, and its hooks come one frame
/// after it is told to open or close.
/// </summary>
public class PopupBase : Component
{
    public PopupAnimBase? popupAnim;

    private Routine? transition;

    public PopupData? PopupData { get; private set; }

    /// <summary>Set by every opening; a popup clears it to refuse being closed.</summary>
    public bool CanClose { get; set; }

    /// <summary>True from the order to close until the next opening. Meanwhile the popup takes no input.</summary>
    public bool IsClosing { get; private set; }

    public LayerPopup LayerPopup => PopupData?.Layer ?? LayerPopup.Default;

    public void Open(PopupData? popupData)
    {
        CanClose = true;
        PopupData = popupData;
        Node.SetActive(true);
        popupAnim?.Prepare();
        Begin(OpenAnim(), closing: false);
    }

    /// <summary>What the popup's own buttons call. A close by the manager does not come through here.</summary>
    public virtual void Close()
    {
        if (CanClose && PopupManager.instance.GetPopup(LayerPopup, out var open) && open == this)
            PopupManager.Close(LayerPopup);
    }

    public void DoClose() => Begin(CloseAnim(), closing: true);

    /// <summary>Closes without telling the manager, for a popup that its owner opened directly.</summary>
    public void DoForceClose() => Begin(ForceCloseAnim(), closing: true);

    public void Cancel() => transition?.Stop();

    /// <summary>Runs once, when the manager makes the instance.</summary>
    public virtual void Init() { }

    protected virtual void OnOpenStart() { }

    protected virtual void OnOpenFinish() { }

    protected virtual void OnCloseStart() { }

    protected virtual void OnCloseFinish() { }

    private void Begin(IEnumerable<Wait> steps, bool closing)
    {
        Cancel();
        IsClosing = closing;
        Node.FindOrAdd<UiGroup>().Interactable = !closing;
        transition = Node.IsActiveInTree ? StartRoutine(steps.GetEnumerator()) : null;
    }

    private IEnumerable<Wait> OpenAnim()
    {
        yield return Wait.NextFrame;
        OnOpenStart();
        if (IsClosing)
            yield break;
        foreach (var wait in popupAnim?.Open() ?? [])
            yield return wait;
        OnOpenFinish();
    }

    private IEnumerable<Wait> CloseAnim()
    {
        yield return Wait.NextFrame;
        PopupManager.CloseStart(LayerPopup);
        // The layer's next request may have been for this very popup.
        if (!IsClosing)
            yield break;
        foreach (var wait in Disappear())
            yield return wait;
        PopupManager.CloseFinish(LayerPopup);
    }

    private IEnumerable<Wait> ForceCloseAnim() => Disappear().Prepend(Wait.NextFrame);

    private IEnumerable<Wait> Disappear()
    {
        OnCloseStart();
        foreach (var wait in popupAnim?.Close() ?? [])
            yield return wait;
        OnCloseFinish();
        if (IsClosing)
            Node.SetActive(false);
    }
}
