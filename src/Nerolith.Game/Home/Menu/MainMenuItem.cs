using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>A page of the main menu. It opens whenever it comes into view, and stays active outside the view.</summary>
public class MainMenuItem : Component
{
    public PopupAnimBase? popupAnim;

    private Routine? transition;

    /// <summary>Set by every opening; a page clears it to refuse being closed.</summary>
    public bool CanClose { get; set; }

    public bool IsOpen { get; private set; }

    public void Open()
    {
        CanClose = IsOpen = true;
        Begin(Opening());
    }

    public virtual void Close()
    {
        if (!CanClose)
            return;
        IsOpen = false;
        Begin(Closing());
    }

    protected virtual void OnOpenStart() { }

    protected virtual void OnOpenFinish() { }

    protected virtual void OnCloseStart() { }

    protected virtual void OnCloseFinish() { }

    private void Begin(IEnumerable<Wait> steps)
    {
        transition?.Stop();
        transition = StartRoutine(steps.GetEnumerator());
    }

    private IEnumerable<Wait> Opening()
    {
        OnOpenStart();
        foreach (var wait in popupAnim?.Open() ?? [])
            yield return wait;
        OnOpenFinish();
    }

    private IEnumerable<Wait> Closing()
    {
        yield return Wait.NextFrame;
        OnCloseStart();
        foreach (var wait in popupAnim?.Close() ?? [])
            yield return wait;
        OnCloseFinish();
    }
}

/// <summary>The shop's page, which always opens at its top.</summary>
public sealed class ShopMenuItem : MainMenuItem
{
    public ScrollView scroll = null!;

    protected override void OnOpenStart() => scroll.Progress = Vector2.One;
}

/// <summary>The album's page, which is only a picture.</summary>
public sealed class CardCollectionMenuItem : MainMenuItem;
