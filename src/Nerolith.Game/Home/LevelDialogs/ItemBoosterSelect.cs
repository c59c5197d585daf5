/*
 * Keeps one booster's toggle in step with the chosen boosters held by Match3Logic. The dialogs
 * clear that selection and then call Show, which reads the stock and the offer and sets the
 * starting choice; later taps go through Select. Both end in Choose, which changes the selection
 * and the pictures together.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>Chooses a special to start the level with. While an offer makes it free, it is always chosen.</summary>
public abstract class ItemBoosterSelect(BoosterDataItem dataConfig) : Component
{
    public ButtonCustom selectBtn = null!;
    public Image bgSelect = null!;
    public Sprite selectSpr = null!;
    public Sprite unselectSpr = null!;
    public Node selectedObj = null!;
    public Node unSelectedObj = null!;
    public Label textItem = null!;
    public Node parentTimer = null!;
    public Label valueTextDefault = null!;

    /// <summary>
    /// Sampled by Show and only lowered after that, so an offer that begins while the dialog is
    /// open counts from the next Show.
    /// </summary>
    private bool isUnLimited;

    private int Stock => DataManager.Match3ElementDataManager.CountSpecial((int)dataConfig.typeReward);

    public void Show()
    {
        isUnLimited = dataConfig.IsUnLimited;
        textItem.Text = TextExtension.GetDefaultString(Stock);
        Choose(isUnLimited);
    }

    public void Select()
    {
        if (isUnLimited)
            PopupManager.ShowToast("Already in use");
        else if (Stock <= 0)
            PopupManager.ShowToast("None left");
        else
            Choose(!Match3Logic.SelectedItem(dataConfig));
    }

    protected override void OnCreate() => selectBtn.onClick += Select;

    protected override void OnFrame()
    {
        isUnLimited &= dataConfig.IsUnLimited;
        valueTextDefault.ShowCountdown(dataConfig.Offer);
    }

    private void Choose(bool chosen)
    {
        // Removing first means that choosing a booster which is already chosen does not add it a
        // second time.
        Match3Logic.RemoveSelectBooster(dataConfig);
        if (chosen)
            Match3Logic.AddSelectBooster(dataConfig);
        bgSelect.Sprite = chosen ? selectSpr : unselectSpr;
        parentTimer.SetActive(isUnLimited);
        // Under an offer the timer stands in for this mark: a free booster shows parentTimer, one
        // chosen from stock shows selectedObj, and an unchosen one unSelectedObj.
        selectedObj.SetActive(chosen && !isUnLimited);
        unSelectedObj.SetActive(!chosen);
    }
}

/// <summary>The rocket's toggle.</summary>
public sealed class ItemBoosterRocketSelected()
    : ItemBoosterSelect(new(ItemId.RocketVerticle, RewardConfigType.Rocket));

/// <summary>The TNT's toggle.</summary>
public sealed class ItemBoosterTNTSelected() : ItemBoosterSelect(new(ItemId.TNT, RewardConfigType.TNT));

/// <summary>The light ball's toggle.</summary>
public sealed class ItemBoosterLightBallSelected()
    : ItemBoosterSelect(new(ItemId.LightBall, RewardConfigType.LightBall));
