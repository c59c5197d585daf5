namespace Nerolith.UISystem;

/// <summary>
/// The base of every dialog and menu page. An instance is reused for the whole run, and its hooks come one frame
/// after it is told to open or close. While it closes, it takes no input.
/// </summary>
public class PopupBase : AnimatedPage
{
    public PopupData? PopupData { get; private set; }

    public LayerPopup LayerPopup => PopupData?.Layer ?? LayerPopup.Default;

    public void Open(PopupData? popupData)
    {
        CanClose = true;
        PopupData = popupData;
        Node.SetActive(true);
        popupAnim?.Prepare();
        Begin(Appear().Prepend(Wait.NextFrame), closing: false);
    }

    /// <summary>What the popup's own buttons call. A close by the manager does not come through here.</summary>
    public virtual void Close()
    {
        if (CanClose && PopupManager.instance.GetPopup(LayerPopup, out var open) && open == this)
            PopupManager.Close(LayerPopup);
    }

    public void DoClose() => Begin(CloseAnim(), closing: true);

    /// <summary>Closes without telling the manager, for a popup that its owner opened directly.</summary>
    public void DoForceClose() => Begin(Disappear().Prepend(Wait.NextFrame), closing: true);

    /// <summary>Runs once, when the manager makes the instance.</summary>
    public virtual void Init() { }

    protected override void Begin(IEnumerable<Wait> steps, bool closing)
    {
        Node.FindOrAdd<UiGroup>().Interactable = !closing;
        base.Begin(steps, closing);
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
}
