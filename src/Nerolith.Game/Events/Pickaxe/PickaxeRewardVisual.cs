using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>A step's reward as a picture and its value, faded in and out; the screen keeps one for the prize to come.</summary>
public sealed class PickaxeRewardVisual : Component
{
    public Image icon = null!;
    public Label text = null!;
    public UiGroup canvasGroup = null!;
    public Label textRewardName = null!;

    /// <summary>Shows the picture and the value; a step of −1 leaves the name as it is.</summary>
    public void Show(Sprite? picture, string value, int step)
    {
        (icon.Sprite, text.Text, canvasGroup.Alpha) = (picture, value, 1);
        if (step != -1)
            textRewardName.Text = "Reward " + step;
    }

    public void Hide() => canvasGroup.Alpha = 0;
}
