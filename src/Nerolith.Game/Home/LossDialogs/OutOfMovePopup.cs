using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>Offers more moves for gold. Closing it gives the level up. A designer's test play pays nothing either way.</summary>
public sealed class OutOfMovePopup : GiveUpPopup
{
    public const int Moves = 5;

    public ButtonCustom closeBtn = null!;
    public ButtonCustom playBtn = null!;
    public SoundClip? clipOpen;

    /// <summary>The price, in gold.</summary>
    public int valueCondition = 700;

    private int Price => Match3Logic.IsConfig ? 0 : valueCondition;

    private bool CanAfford => DataManager.GamePlayData.Gold >= Price;

    protected override void OnCreate()
    {
        closeBtn.onClick += ForceClose;
        playBtn.onClick += PlayClick;
        this.RegisterListener(EventID.UPDATE_UI_CURRENCY, ShowPrice);
    }

    protected override void OnOpenStart()
    {
        base.OnOpenStart();
        ShowPrice();
        AudioManager.PlayEffect(clipOpen);
    }

    /// <summary>An offer that the player's gold cannot pay for is greyed out.</summary>
    private void ShowPrice() => playBtn.ShowUsable(CanAfford);

    private void PlayClick()
    {
        var price = Price;
        if (!CanAfford)
        {
            PopupManager.ShowToast("Not enough gold");
            return;
        }
        Match3Logic.AddMoveTime(Moves);
        DataManager.GamePlayData.Gold -= price;
        Close();
    }

    private void ForceClose()
    {
        if (Match3Logic.IsConfig)
            Close();
        else if (TryGiveUp())
            LoseGamePlayPopup.GoBackPopup();
    }
}
