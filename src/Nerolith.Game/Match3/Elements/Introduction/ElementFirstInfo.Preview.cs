/*
 * ForceMask and ForceLayer each put out the other's dimming first, so the two dark layers do not
 * add up.
 */
namespace Nerolith.Match3;

// The same display without animation or waiting, for the level editor.
public sealed partial class ElementFirstInfo
{
    public void ForceMask(IEnumerable<GridSlot> slots)
    {
        ForceHideLayer();
        detectWithMask.ForceHingLight(slots);
    }

    public void ForceLayer()
    {
        ForceHideMask();
        sprLayer.Force(isShown: true);
    }

    public void ForceHideLayer() => sprLayer.Force(isShown: false);

    public void ForceHideMask() => detectWithMask.ForceClear();

    public void ForceSetText(string text)
    {
        // This also switches the canvas on, without which the card would stay unseen.
        SetText(text);
        title.ForceShowAnim();
    }

    public void ForceHideText() => title.ForceHideAnim();
}
