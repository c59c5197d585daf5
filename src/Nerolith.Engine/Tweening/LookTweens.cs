/*
 * Blends from the value read at the first update after the delay, not from the one held when the
 * tween is made.
 */
namespace Nerolith.Engine;

/// <summary>Tweens of colour and opacity.</summary>
public static class LookTweens
{
    public static EasedTween TweenColor(this ITinted tinted, Color to, float seconds) =>
        Tween.To(to, seconds, () => tinted.Color, value => tinted.Color = value, Color.Lerp).For(tinted);

    /// <summary>
    /// Ends without callbacks if the target is a destroyed scene object.
    /// </summary>
    public static EasedTween TweenAlpha(this IFading fading, float to, float seconds) =>
        Tween.To(to, seconds, () => fading.Alpha, value => fading.Alpha = value, float.Lerp).For(fading);
}
