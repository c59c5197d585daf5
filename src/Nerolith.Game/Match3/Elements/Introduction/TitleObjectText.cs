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

    public void PlayAnim() => animation.Play(showAnim);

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
