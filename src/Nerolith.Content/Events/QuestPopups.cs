/*
 * Builds the popups of two quest events as templates found under the popup manager's resource
 * path. The introduction is laid out on its own, while the two reward lists share List, which
 * fills the fields of their common base class and arranges them in a dialog. Row gives List the
 * one quest entry that it puts in the scroller. In these builders the popup's fields are set
 * first, because the layout then places those same objects.
 */
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The Book event's introduction, and the quest lists of the Book and Propeller Madness events.</summary>
internal static class QuestPopups
{
    /// <summary>
    /// The list's widths build on this one: the scroller is 40 wider and the dark plate behind it
    /// 60 wider, 900 and 920 inside a dialog of 980.
    /// </summary>
    private const float RowWidth = 860;
    private const float RowHeight = 210;

    [Template(PopupManager.PopupResourcePath + PopupPath.BOOK_CREATE_EVENT_POPUP)]
    private static BookEventCreatePopup Create()
    {
        // Made ahead of the popup because the progress display and the plate both need this same
        // icon.
        var goal = Icon("pieces/red", 110).At(-350, -10);
        var popup = new BookEventCreatePopup
        {
            closeBtn = CloseButton(),
            playBtn = TextButton("Play", width: 480, height: 170).At(0, -450),
            progress = EventEntries.Progress(goal, 420),
            rewardUI = RewardViews.Tile(),
            timerUI = EventEntries.Countdown(new UITimerBookEvent(), 320),
            clipOpen = Resources.Require<SoundClip>("events/book-open"),
        };
        // The rays and the book share the point (0, 380), with the rays listed first so that they
        // lie behind.
        return Dialog(
            popup,
            "Book Quest",
            960,
            1240,
            RewardViews.Rays().Sized(760, 760).At(0, 380),
            Icon("events/book", 300).Playing(Loop("Float", 2.6f).Bob(0.05f)).At(0, 380),
            Ink("Clear pieces in your levels to fill the book. Each quest you finish pays at once!", 50)
                .Within(820, 150)
                .Balanced()
                .At(0, 160),
            Plate("ui/inset", 860, 250)
                .At(0, -20)
                .Holding(goal, popup.progress.Node.Get<UiRect>().At(-40, -10), popup.rewardUI.Scaled(0.85f).At(310, 0)),
            popup.timerUI.Node.Get<UiRect>().At(0, -230),
            popup.playBtn,
            popup.closeBtn
        );
    }

    /// <summary>
    /// List is typed by the base class, so the result is cast back. This holds because List returns
    /// the very popup it was given.
    /// </summary>
    [Template(PopupManager.PopupResourcePath + PopupPath.BOOK_REWARD_COLLECTION_POPUP)]
    private static BookRewardCollectionPopup BookList() =>
        (BookRewardCollectionPopup)List(new BookRewardCollectionPopup(), "Book Quests", "pieces/red");

    [Template(PopupManager.PopupResourcePath + PopupPath.PROPELLER_MADNESS_REWARD_COLLECTION_POPUP)]
    private static PropellerMadnessRewardCollectionPopup MadnessList() =>
        (PropellerMadnessRewardCollectionPopup)List(
            new PropellerMadnessRewardCollectionPopup(),
            "Propeller Madness",
            "specials/propeller"
        );

    /// <summary>The current quest above the whole chain, the last quest at the top.</summary>
    private static QuestRewardCollectionPopup<TRow> List<TRow>(
        QuestRewardCollectionPopup<TRow> popup,
        string title,
        string goalIcon
    )
        where TRow : QuestDataConfig
    {
        var goal = Icon(goalIcon, 100).At(-360, 10);
        popup.closeBtn = CloseButton();
        popup.progress = EventEntries.Progress(goal, 420);
        popup.rewardUI = RewardViews.Tile();
        popup.timerUI = EventEntries.Countdown(new UITimerBookEvent(), 300);
        // The number of quests isn't known here, so the list gets a single inactive row, and the
        // column below holds that same object.
        popup.itemsUI = [Row()];
        popup.scroll = Scroller(RowWidth + 40, 1000, Column(24, popup.itemsUI[0]).Padded(0, 30));
        popup.clipOpen = Resources.Require<SoundClip>("events/book-open");
        // The header plate ends at 510 - 115 = 395 and the list plate begins at -220 + 515 = 295,
        // so the timer at 345 sits midway in the gap. Changing either plate's height means moving
        // the timer too.
        return Dialog(
            popup,
            title,
            980,
            1580,
            Plate("ui/inset", 880, 230)
                .At(0, 510)
                .Holding(goal, popup.progress.Node.Get<UiRect>().At(-40, 10), popup.rewardUI.Scaled(0.8f).At(320, 0)),
            popup.timerUI.Node.Get<UiRect>().At(0, 345),
            Plate("ui/inset-dark", RowWidth + 60, 1030).At(0, -220).Holding(popup.scroll),
            popup.closeBtn
        );
    }

    /// <summary>One quest: its number on a badge, its prize, and a lock or a tick.</summary>
    private static BookRewardItemUI Row()
    {
        // The tick, the lock and the words all stand at the right end, near x = 330, so which of
        // them show depends on the quest's state. The connector's centre is 12 below the row's
        // edge, half of the column's gap of 24; at 90 long it spans the gap and reaches into the
        // next row. A new gap needs a new offset here.
        var row = new BookRewardItemUI
        {
            reward = RewardViews.Tile(),
            textLevel = [Caption("", 56, 90)],
            claimed = Icon("ui/tick", 110).At(330, 0).Node,
            claimedVisual = Plate("ui/inset-dark", RowWidth, RowHeight).Tinted(0xD8F5C8).Node,
            unClaimed = Ink("To do", 44, 180).At(330, -70).Node,
            lockObject = Icon("ui/lock", 96).At(330, 16).Node,
            baseVisual = Plate("ui/inset", RowWidth, RowHeight).Node,
            connect = Icon("events/connector").Sized(30, 90).At(-330, -RowHeight / 2 - 12).Node,
        };
        // The claimed plate has the base plate's size and comes right after it, so it covers the
        // base whenever it is shown.
        return Box(
                RowWidth,
                RowHeight,
                row.baseVisual,
                row.claimedVisual,
                row.connect,
                Icon("ui/round-blue", 130).At(-330, 0).Holding(row.textLevel[0].At(0, 6)),
                row.reward.Scaled(0.78f).At(0, 4),
                row.lockObject,
                row.unClaimed,
                row.claimed
            )
            .Named("Quest")
            .Inactive()
            .Node.Add(row);
    }
}
