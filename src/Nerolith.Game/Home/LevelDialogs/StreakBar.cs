using Nerolith.Data;

namespace Nerolith.UI;

/// <summary>The winning streak as a flame and a bar.</summary>
public sealed class StreakBar : Component
{
    public Image iconWinning = null!;
    public Label textWinningStack = null!;
    public Image processImage = null!;

    /// <summary>For a streak of one, two and three wins.</summary>
    public Sprite[] stackSprite = [];

    public void Show(int streak)
    {
        iconWinning.Sprite = stackSprite[Math.Clamp(streak - 1, 0, stackSprite.Length - 1)];
        textWinningStack.Text = $"{streak}/{GamePlayData.WinningCondition}";
        processImage.FillAmount = ShareOf(streak);
    }

    /// <summary>The same, with the bar growing by the latest win.</summary>
    public Tween Grow(int streak, float seconds, Curve ease)
    {
        Show(streak);
        processImage.FillAmount = ShareOf(streak - 1);
        return processImage.TweenFill(ShareOf(streak), seconds).Eased(ease);
    }

    private static float ShareOf(int streak) => (float)streak / GamePlayData.WinningCondition;
}
