/*
 * Holds the current page's index and moves the row of pages to match it. Init gives each page the
 * width that the rest position is worked out from. InitIndex places the row at once, while
 * JumpToIndex, called for a tab or at the end of a drag, slides it. Both go through ChangePage,
 * which closes the old page and opens the new one.
 */
using Nerolith.UICustom;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>Turns the main menu's pages: a drag that pulls an edge past its marker snaps to the neighbouring page.</summary>
public sealed class MoveCenterAction : ScrollAction
{
    public List<MainMenuItem> menuItems = [];

    /// <summary>The row of pages, anchored by its left edge.</summary>
    public UiRect moveTrans = null!;

    public Node left = null!;
    public Node right = null!;
    public GameBar gameBar = null!;
    public float durationMove = 0.2f;
    public SoundClip? clip;

    private Tween? tweenMove;

    public int currentIndex { get; private set; }

    private UiRect CurrentPage => menuItems[currentIndex].Node.Get<UiRect>();

    /// <summary>
    /// With pages 1000 wide, index 2 rests at X = -2000; Y is left as it is.
    /// </summary>
    private Vector2 RestPosition => moveTrans.AnchoredPosition with { X = -currentIndex * CurrentPage.Width };

    public override void Init() =>
        menuItems.ForEach(page => page.Node.Get<UiRect>().Width = PopupManager.GetSizeDelta.X);

    public void InitIndex(int index)
    {
        // A slide still running would go on writing the position and undo the placement below.
        tweenMove?.Kill();
        ChangePage(index);
        moveTrans.AnchoredPosition = RestPosition;
    }

    public void JumpToIndex(int index)
    {
        if (index == currentIndex)
            return;
        ChangePage(Math.Clamp(index, 0, menuItems.Count - 1));
        SlideToRest();
        AudioManager.PlayEffect(clip);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!MainMenuPopup.Lock)
            tweenMove?.Kill();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (MainMenuPopup.Lock)
            return;
        // One drag turns one page at most. On the first or last page the clamp gives back the same
        // index, and the row slides back to rest.
        var index = Math.Clamp(currentIndex + PulledTowards(), 0, menuItems.Count - 1);
        gameBar.Swip(index);
        if (index == currentIndex)
            SlideToRest();
        else
            JumpToIndex(index);
    }

    /// <summary>
    /// A left edge dragged to the right of the left marker gives -1, a right edge dragged to the
    /// left of the right marker gives 1, and anything less gives 0.
    /// </summary>
    private int PulledTowards() =>
        CurrentPage.WorldPoint(Vector2.Zero).X > left.Position.X ? -1
        : CurrentPage.WorldPoint(Vector2.UnitX).X < right.Position.X ? 1
        : 0;

    private void ChangePage(int index)
    {
        // InitIndex may pass the current index; that page is then closed and opened again, which
        // refreshes it.
        menuItems[currentIndex].Close();
        menuItems[currentIndex = index].Open();
    }

    private void SlideToRest()
    {
        // Taken after ChangePage has moved the index, so the end belongs to the new page, and the
        // start is wherever the drag left the row.
        var (start, end) = (moveTrans.AnchoredPosition, RestPosition);
        tweenMove?.Kill();
        tweenMove = Tween
            .Value(0, 1, durationMove, u => moveTrans.AnchoredPosition = Vector2.Lerp(start, end, u))
            .For(this);
    }
}
