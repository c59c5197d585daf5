using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>One quest in the list: its number, its reward or chest, and whether it is done.</summary>
public sealed class BookRewardItemUI : Component
{
    public RewardItemInfoUI reward = null!;
    public Label[] textLevel = [];
    public Node claimed = null!;
    public Node claimedVisual = null!;
    public Node unClaimed = null!;
    public Node lockObject = null!;
    public Node baseVisual = null!;

    /// <summary>The line down to the next quest.</summary>
    public Node connect = null!;

    public QuestDataConfig? config { get; private set; }

    public void Show(QuestDataConfig row, bool isClaimed)
    {
        config = row;
        Node.SetActive(true);
        claimed.SetActive(isClaimed);
        claimedVisual.SetActive(isClaimed);
        unClaimed.SetActive(!isClaimed);
        lockObject.SetActive(!isClaimed);
        baseVisual.SetActive(!isClaimed);
        QuestScreens.SetRewardPreview(row, reward);
        foreach (var label in textLevel)
            label.Text = TextExtension.GetDefaultString(row.Id);
    }

    public void SetLastConfig(bool last) => connect.SetActive(!last);
}
