namespace Nerolith.Match3;

/// <summary>The card that explains a new element.</summary>
public sealed class TitleObjectText : Component
{
    public Node textTrans = null!;
    public Label textTitle = null!;
    public UiGroup group = null!;
    public ClipPlayer animation = null!;
    public string showAnim = "Show";
    public string hideAnim = "Hide";

    /// <summary>The card is up, or on its way up.</summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// The card and what stands out of it, such as its badge, around the middle of <see cref="textTrans"/> at its own
    /// size, in its canvas's units, whatever its animation does to it.
    /// </summary>
    public Rect Extent
    {
        get
        {
            var card = group.Node;
            var extent = Moved(card.Get<UiRect>().Area, card.LocalPosition.XY);
            foreach (var part in card.Children)
                if (part.Find<UiRect>() is { } rect)
                    extent = extent.Union(Moved(rect.Area, card.LocalPosition.XY + part.LocalPosition.XY));
            return extent;
        }
    }

    public void SetText(string value) => textTitle.Text = value;

    /// <summary>Springs the card up whole, whatever an editor's preview left of it.</summary>
    public void PlayAnim()
    {
        // The clip moves the card's size alone, and the preview hides it by its opacity.
        group.Alpha = 1;
        IsShown = true;
        animation.Play(showAnim);
    }

    public void HideAnim()
    {
        IsShown = false;
        animation.Play(hideAnim);
    }

    public void ForceShowAnim() => Force(alpha: 1);

    public void ForceHideAnim() => Force(alpha: 0);

    private void Force(float alpha)
    {
        animation.Stop();
        animation.ResetPose();
        group.Alpha = alpha;
        IsShown = alpha > 0;
    }

    private static Rect Moved(Rect area, Vector2 by) => Rect.Around(area.Center + by, area.Size);
}
