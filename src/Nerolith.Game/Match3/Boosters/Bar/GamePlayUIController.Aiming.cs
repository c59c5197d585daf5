using Nerolith.UISystem;

namespace Nerolith.Match3;

// The display while a booster is aimed: the scenery dims, and a tool popup says what to do.
public sealed partial class GamePlayUIController
{
    /// <summary>The dim layer. It lies behind the board that is aimed at, and over it for the jester hat.</summary>
    public Canvas canvasBlack = null!;
    public int baseBlackLayer;
    public int useJesterHatBlackLayer;

    /// <summary>By <see cref="BoosterType"/>.</summary>
    public PopupBase[] toolPopups = [];

    /// <summary>Active while a booster is aimed.</summary>
    public GameItemInput itemInput = null!;

    private ItemGamePlay? currentItem;

    private void ListenForAiming()
    {
        this.RegisterListener(EventID.USE_ITEM_GAMEPLAY, (_, button) => BeginAiming((ItemGamePlay)button!));
        this.RegisterListener(EventID.UN_USE_ITEM_GAMEPLAY, EndAiming);
    }

    private void BeginAiming(ItemGamePlay button)
    {
        currentItem = button;
        canvasBlack.Order = button.Type is BoosterType.JesterHat ? useJesterHatBlackLayer : baseBlackLayer;
        toolPopups[(int)button.Type].Open(null);
        ShowAiming(button, true);
    }

    private void EndAiming()
    {
        if (currentItem is not { } button)
            return;
        currentItem = null;
        toolPopups[(int)button.Type].DoForceClose();
        ShowAiming(button, false);
    }

    private void ShowAiming(ItemGamePlay button, bool isAiming)
    {
        canvas.Order = isAiming ? useItemLayer : baseLayer;
        button.OnItemSelected(isAiming);
        canvasBlack.SetActive(isAiming);
        itemInput.SetActive(isAiming);
    }
}
