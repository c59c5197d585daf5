/*
 * Show sets the text before it starts the clip named by nameAnim, so the new word is what
 * animates.
 */
namespace Nerolith.Match3;

/// <summary>The label on which praise pops up.</summary>
public sealed class EmoijTextEffect : Component
{
    public Label textShow = null!;
    public ClipPlayer animation = null!;
    public string nameAnim = "Show";

    public void Show(EmoijData data)
    {
        textShow.Text = data.value;
        AudioManager.PlayEffectWithBuffer(data.clip);
        animation.Play(nameAnim);
    }
}
