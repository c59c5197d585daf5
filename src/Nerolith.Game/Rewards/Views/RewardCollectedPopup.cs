using Nerolith.GameEvent;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>What the reward popup's opener wants done when the player closes it.</summary>
public sealed record DataRewardPopup(Action? onCloseAction);

/// <summary>Shows the rewards that events have granted since it last did. It grants nothing itself.</summary>
public sealed class RewardCollectedPopup : PopupBase
{
    public RewardParabol rewardParabol = null!;
    public SoundClip? clipOpen;

    public override void Close()
    {
        if (IsClosing)
            return;
        rewardParabol.SendHome(GameEventLogic.CountReward == 1 ? Vector3.Zero : null);
        base.Close();
        (PopupData?.Data as DataRewardPopup)?.onCloseAction?.Invoke();
        GameEventLogic.ClearBuffer();
    }

    protected override void OnOpenStart()
    {
        rewardParabol.Show(GameEventLogic.GetRewardData);
        AudioManager.PlayEffect(clipOpen);
    }
}
