/*
 * Builds the popup that lists the chain of prizes, with the current one in a plate above the list.
 * The list starts empty: the popup is given a hidden template row, the column to fill and the
 * scroller around it. Row stacks the pictures for all states of a prize on one node and hands them
 * to its SlotMachineRewardItemUI, which can then switch between them.
 */
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The whole chain of achievements, from the last at the top down to the first.</summary>
internal static class SlotChainPopup
{
    private const float RowWidth = 820;
    private const float RowHeight = 190;

    [Template(PopupManager.PopupResourcePath + PopupPath.SLOTMACHINE_REWARD_COLLECTION_POPUP)]
    private static SlotMachineRewardCollectionPopup Popup()
    {
        var count = Caption("0/10", 40, 260);
        var popup = new SlotMachineRewardCollectionPopup
        {
            closeBtn = CloseButton(),
            templateUI = Row(),
            textConditionCount = [count],
            rewardUI = RewardViews.Tile().Scaled(0.75f).At(-330, 0),
            clipOpen = Resources.Require<SoundClip>("home/reward"),
            sprChest = Art("rewards/chest-royal"),
        };
        // The popup gets this column as its content before any row exists. It has no gap because
        // the rows carry their own spacing in RowHeight.
        var rows = Column(0).Padded(0, 20);
        popup.content = rows.Rect;
        popup.scroll = Scroller(RowWidth + 40, 1040, rows);
        var bar = Bar(460, out popup.valueConditionUI, height: 64).Holding(count);
        var current = Plate("ui/inset", 900, 230)
            .Holding(popup.rewardUI, Ink("Now", 44, 300).At(60, 50), bar.At(60, -30));
        // The template is placed in the dialog itself rather than in the column, so it never
        // counts as a row of the list.
        return Dialog(
            popup,
            "Prizes",
            980,
            1560,
            current.At(0, 530),
            popup.scroll.Node.At(0, -170),
            popup.closeBtn,
            popup.templateUI.Node
        );
    }

    private static SlotMachineRewardItemUI Row()
    {
        // The tick, the pill and the lock share one place, and the two plates another, so the item
        // must show just the ones that fit its state. The connector is centred on the row's lower
        // edge, 190 / 2 = 95 below its middle, and reaches 30 to either side; that bridges the gap
        // of 24 between one plate and the next.
        var item = new SlotMachineRewardItemUI
        {
            icon = Icon("ui/coin", 110).At(-130, 10),
            claimed = Icon("ui/tick", 90).At(300, 0).Node,
            unClaimed = Plate("ui/pill", 150, 64).At(300, 0).Node,
            connect = Plate("ui/bar-fill-gold", 28, 60).At(-300, -RowHeight / 2).Node,
            lockObject = Icon("ui/lock", 64).At(300, 0).Node,
            textValue = Caption("", 44, 200).At(40, 0),
            textLevel = [Caption("1", 56, 100).At(-300, 0)],
            behindBanner = Icon("rewards/rosette", 150).At(-130, 0),
            aheadBanner = null,
            baseVisual = Plate("ui/inset", RowWidth, RowHeight - 24).Node,
            claimedVisual = Plate("ui/inset", RowWidth, RowHeight - 24).Tinted(0xB8F0A0).Node,
        };
        // The order here is the drawing order: the connector goes under the plates, and the number
        // over its blue disc.
        return Box(
                RowWidth,
                RowHeight,
                item.connect,
                item.baseVisual,
                item.claimedVisual,
                Icon("ui/round-blue", 110).At(-300, 0),
                item.textLevel[0],
                item.behindBanner,
                item.icon,
                item.textValue,
                item.unClaimed,
                item.lockObject,
                item.claimed
            )
            .Named("ChainRow")
            .Inactive()
            .Node.Add(item);
    }
}
