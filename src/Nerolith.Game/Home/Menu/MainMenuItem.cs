using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>A page of the main menu. It opens whenever it comes into view, and stays active outside the view.</summary>
public class MainMenuItem : AnimatedPage
{
    public bool IsOpen { get; private set; }

    protected override bool StaysActive => true;

    public void Open()
    {
        CanClose = IsOpen = true;
        Begin(Appear(), closing: false);
    }

    public virtual void Close()
    {
        if (!CanClose)
            return;
        IsOpen = false;
        Begin(Disappear().Prepend(Wait.NextFrame), closing: true);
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
