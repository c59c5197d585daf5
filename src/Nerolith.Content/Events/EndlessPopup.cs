/*
 * Builds the Endless Treasure dialog and the one entry that its list starts with. Treasure makes
 * the popup object, puts its entry in a scroller and lays the dialog out around it. Entry builds
 * both faces of a prize, current and next, and gives its script the nodes, sprites and clips to
 * switch between them.
 */
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The Endless chain: the current entry at the top, the rest under it.</summary>
internal static class EndlessPopup
{
    /// <summary>
    /// The scroller is 40 wider than a row and its inset 60 wider, which leaves the list 10 inside
    /// the inset on each side.
    /// </summary>
    private const float RowWidth = 860;
    private const float RowHeight = 240;

    [Template(PopupManager.PopupResourcePath + PopupPath.ENDLESS_TREASURE_POPUP)]
    private static EndlessTreasurePopup Treasure()
    {
        var popup = new EndlessTreasurePopup
        {
            closeBtn = CloseButton(),
            timerUI = EventEntries.Countdown(new UITimerEndless(), 300),
            itemsUI = [Entry()],
            collectVisual = RewardViews.FlyIn(),
        };
        var list = Scroller(RowWidth + 40, 1130, Column(22, popup.itemsUI[0]).Padded(0, 30));
        return Dialog(
            popup,
            "Endless Treasure",
            980,
            1580,
            Icon("events/endless", 200).At(-330, 560),
            Ink("Claim each free prize in turn. A new one waits under it!", 46).Within(560, 130).At(110, 565),
            popup.timerUI.Node.Get<UiRect>().At(110, 455),
            Plate("ui/inset-dark", RowWidth + 60, 1160).At(0, -170).Holding(list),
            popup.collectVisual,
            popup.closeBtn
        );
    }

    private static EndlessItemUI Entry()
    {
        // The three captions are used by index: 0 on the claim button, 1 on the next face, 2 on
        // the waiting sign. Keep their order when changing one.
        var entry = new EndlessItemUI
        {
            items = [RewardViews.Tile().Scaled(0.78f)],
            lockObject = Icon("ui/lock", 90).At(290, 34).Node,
            bgItem = Plate("ui/inset", RowWidth, RowHeight),
            currentItemSprite = Art("ui/inset"),
            nextItemSprite = Art("ui/inset-dark"),
            textValueBuy =
            [
                ButtonCaption("", size: 56, width: 190),
                Caption("", 44, 220).At(290, -60),
                Ink("", 44, 220).At(0, -46),
            ],
            clipClaim = Resources.Require<SoundClip>("events/claim"),
        };
        entry.claimBtn = Box(230, 136, Plate("ui/button-green", 230, 136), entry.textValueBuy[0].At(0, 6))
            .Named("Claim")
            .Pressable();
        // A prize that is not free has no claim: it waits under a lock until the event ends.
        var sign = Box(230, 170, Icon("ui/lock", 96).At(0, 26), entry.textValueBuy[2]).Named("Waiting");
        (entry.freeFace, entry.lockedFace) = (entry.claimBtn.Node, sign.Node);
        // The button and the sign share one place, so freeFace and lockedFace are meant to be
        // shown one at a time.
        entry.currentObject = Group("Current", entry.claimBtn.At(290, 0), sign.At(290, 0));
        entry.nextObject = Group("Next", entry.textValueBuy[1]);
        // Clip names come from the entry, so they match what it plays. The claim clip swaps
        // Current for the tick named Done, and the idle pose hides the tick.
        entry.animation = Clips(
            Animate(entry.nameAnim, 0.4f).On("Current").Hidden().On("Done").Shown().PopIn(),
            Pose(entry.nameIdle).On("Done").Hidden()
        );
        // The entry is added to the node that carries the animation, above the children the clips
        // name. Those names must stay as they are.
        return entry
            .animation.Named("Entry")
            .Sized(RowWidth, RowHeight)
            .Holding(
                entry.bgItem,
                Row(-20, entry.items).At(-110, 0),
                entry.currentObject,
                entry.nextObject,
                entry.lockObject,
                Icon("ui/tick", 120).Named("Done").At(290, 0).Inactive()
            )
            .Inactive()
            .Node.Add(entry);
    }
}
