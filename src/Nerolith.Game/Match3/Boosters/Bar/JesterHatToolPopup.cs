using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>The jester hat's tool popup, whose button applies it.</summary>
public sealed class JesterHatToolPopup : PopupBase
{
    public ButtonCustom actionBooster = null!;

    /// <summary>Played over the board while the items fly.</summary>
    public Node effect = null!;

    protected override void OnCreate() => actionBooster.onClick += ActionClick;

    private void ActionClick()
    {
        var cells = Match3Logic.gridSlots;
        new BoosterJesterHat().ExecuteBooster(cells[0]);
        PoolManager.SpawnFor(effect, (cells[0].Node.Position + cells[^1].Node.Position) / 2, 2);
        Match3Logic.currentItemGamePlay = null;
        this.PostEvent(EventID.UN_USE_JESTER_HAT);
        this.PostEvent(EventID.UN_USE_ITEM_GAMEPLAY);
    }
}
