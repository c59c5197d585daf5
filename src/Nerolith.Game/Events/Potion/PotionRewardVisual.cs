using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>What a step pays: on a page of the recipe book, or on its way there.</summary>
public sealed class PotionRewardVisual : Component
{
    public RewardItemInfoUI tile = null!;
    public Label? textRewardName;

    /// <summary>Shows the step's reward; a step without one hides the visual.</summary>
    public void Show(int stepId)
    {
        var row = GameEventLogic.GetPotionReward(stepId);
        Node.SetActive(row is not null);
        if (row is null)
            return;
        tile.Show(row.Reward, forceValue: true);
        textRewardName?.Text = "Reward " + stepId;
    }

    public void Hide() => Node.SetActive(false);
}
