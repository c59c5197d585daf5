using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>What a step pays, shown before it is solved.</summary>
public sealed class PotionRewardVisual : Component
{
    public RewardItemInfoUI tile = null!;
    public Label? textRewardName;

    /// <summary>Shows the step's reward; a step without one hides the tile.</summary>
    public void Show(int stepId)
    {
        var row = GameEventLogic.GetPotionReward(stepId);
        Node.SetActive(row is not null);
        if (row is null)
            return;
        tile.Show(row.Reward, forceValue: true);
        if (textRewardName is not null)
            textRewardName.Text = "Reward " + stepId;
    }
}
