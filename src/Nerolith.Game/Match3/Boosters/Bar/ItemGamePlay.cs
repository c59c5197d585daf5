using Nerolith.Data;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>A button of the booster bar: it shows the stock, starts the aiming, and applies its booster where that ends.</summary>
public abstract class ItemGamePlay(BoosterType type, IBooster bosster) : Component
{
    public ButtonCustom btnClick = null!;
    public ButtonCustom addBtn = null!;
    public Node visualSelected = null!;
    public Node visualUnSelected = null!;
    public Label valueText = null!;

    /// <summary>Shown while there is a stock; otherwise <see cref="addBtn"/> is.</summary>
    public Node valueGroup = null!;

    public BoosterType Type => type;

    /// <summary>A shuffle's end would end the aiming, so its <c>cancelFill</c> counts too.</summary>
    protected virtual bool IsBoardBusy =>
        Match3Logic.cancelFill
        || Match3Logic.HasLightBall()
        || Match3Logic.Swapping()
        || Match3Logic.propellerCount > 0
        || FillGamePlayUpdate.instance.HasWaiting
        || Match3Logic.GetCanFill();

    /// <summary>The pictures of the tool, of which the pool gets one ahead of the first use.</summary>
    protected virtual Node[] ToolVisuals => [];

    private int Stock => DataManager.Match3ElementDataManager.CountBooster((int)type);

    public void LoadData()
    {
        valueText.Text = TextExtension.GetDefaultString(Math.Max(0, Stock));
        valueGroup.SetActive(Stock > 0);
        addBtn.SetActive(Stock <= 0);
    }

    public void ItemOnclick()
    {
        if (Match3Logic.LockUseItem)
            return;
        if (Stock <= 0)
            AddLogic();
        else if (!IsBoardBusy && !Match3Logic.finishMap && !Match3Logic.useItem)
            Select();
    }

    /// <summary>The aiming ended on this cell, or on none.</summary>
    public virtual void OnUp(GridSlot? cell) =>
        ApplyIf(cell is { ItemMoveBreak: false, CanNextState: true }, () => bosster.ExecuteBooster(cell!));

    public virtual void OnUpCombat(CombatSlot cell) => ApplyIf(cell.CanDealDmg, () => bosster.ExecuteBooster(cell));

    /// <summary>Puts the booster away unused.</summary>
    public void Close()
    {
        FindSwapDetect.Cancel();
        (Match3Logic.useItem, Match3Logic.currentItemGamePlay) = (false, null);
    }

    public void OnItemSelected(bool selected)
    {
        visualSelected.SetActive(selected);
        visualUnSelected.SetActive(!selected);
    }

    /// <summary>Opens the shop, for which the board waits.</summary>
    protected virtual void AddLogic()
    {
        Action? release = null;
        PopupManager.Open(PopupPath.SHOP_POPUP, LayerPopup.Sub1, new ShopPopupData(Hold, Release));

        void Hold()
        {
            release = Match3Logic.HoldInput();
        }

        void Release()
        {
            release?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        btnClick.onClick += ItemOnclick;
        addBtn.onClick += AddLogic;
        foreach (var visual in ToolVisuals)
            PoolManager.CreatePool(visual, 1);
    }

    private void Select()
    {
        (Match3Logic.useItem, Match3Logic.currentItemGamePlay) = (true, this);
        this.PostEvent(EventID.USE_ITEM_GAMEPLAY, this);
    }

    private void ApplyIf(bool isTarget, Action apply)
    {
        if (!isTarget)
            Close();
        else
        {
            apply();
            Match3Logic.currentItemGamePlay = null;
        }
    }
}
