namespace Nerolith.UISystem;

/// <summary>A toast whose clip both shows it and fades it away.</summary>
public sealed class ToastView : ToastItem
{
    public const string ShowClip = "showToast";

    public ClipPlayer? animation;
    public Node message = null!;
    public SoundClip? sound;

    public override void Show(string message)
    {
        TextExtension.SetText(this.message, message);
        animation?.Play(ShowClip);
        AudioManager.PlayEffect(sound);
    }

    protected override void OnCreate() => animation ??= Node.Find<ClipPlayer>();
}
