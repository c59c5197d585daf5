using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>What a step pays: on a page of the recipe book, or on its way there.</summary>
public sealed class PotionRewardVisual : Component
{
    public RewardItemInfoUI tile = null!;
    public Label? textRewardName;

    /// <summary>Shows a reward; a step of −1 leaves the name as it is.</summary>
    public void Show(RewardInfoData reward, int step)
    {
        Node.SetActive(true);
        tile.Show(reward, forceValue: true);
        if (step != -1)
            textRewardName?.Text = "Reward " + step;
    }

    public void Hide() => Node.SetActive(false);
}
