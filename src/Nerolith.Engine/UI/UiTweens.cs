/*
 * Both tweens read and write through the property, so each step runs its setter: a new anchored
 * position moves the node, and a fill is clamped to 0..1.
 */
namespace Nerolith.Engine;

/// <summary>Tweens of what only widgets have.</summary>
public static class UiTweens
{
    public static EasedTween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween
            .To(to, seconds, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, Vector2.Lerp)
            .For(rect.Node);

    public static EasedTween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(to, seconds, () => image.FillAmount, value => image.FillAmount = value, float.Lerp).For(image);
}
