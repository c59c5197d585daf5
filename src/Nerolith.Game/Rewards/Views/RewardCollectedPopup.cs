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

    /// <summary>The panel that frames the rows, whose height follows them from its middle; none keeps its size.</summary>
    public UiRect? panel;

    /// <summary>How far the panel reaches below its lowest tile, in its own pixels: the room of its button.</summary>
    public float foot;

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
        FitPanel(rewardParabol.Show(GameEventLogic.GetRewardData));
        AudioManager.PlayEffect(clipOpen);
    }

    /// <summary>
    /// Ends the panel at its foot's distance below the lowest tile, so that one row is framed as closely as three. The
    /// rows hang from the panel's top, which moves with its height, so their depth below it stays as it was.
    /// </summary>
    private void FitPanel(List<RewardItemInfoUI> tiles)
    {
        if (panel is null || tiles.Count == 0)
            return;
        var lowest = tiles.Min(tile => panel.Node.ToLocal(tile.Node.Get<UiRect>().WorldPoint(Vector2.Zero)).Y);
        panel.Height = panel.Area.Max.Y - lowest + foot;
    }
}
