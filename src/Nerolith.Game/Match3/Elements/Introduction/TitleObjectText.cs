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

    public void SetText(string value) => textTitle.Text = value;

    /// <summary>Springs the card up whole, whatever an editor's preview left of it.</summary>
    public void PlayAnim()
    {
        // The clip moves the card's size alone, and the preview hides it by its opacity.
        group.Alpha = 1;
        animation.Play(showAnim);
    }

    public void HideAnim() => animation.Play(hideAnim);

    public void ForceShowAnim() => Force(alpha: 1);

    public void ForceHideAnim() => Force(alpha: 0);

    private void Force(float alpha)
    {
        animation.Stop();
        animation.ResetPose();
        group.Alpha = alpha;
    }
}
