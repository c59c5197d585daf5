/*
 * Builds the booster interface of a level in three parts: the row of buttons, one popup per
 * booster with its advice, and a dimmer behind them. Buttons makes each item through Button, which
 * wires the item's fields to the pictures it creates, and then hands the same items to one
 * controller on the row's node. ToolPopups and Dimmer return their objects inactive, so they stay
 * unseen until other code activates them.
 */
using Nerolith.Match3;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The booster buttons below the board, and what the display shows while one is aimed.</summary>
internal static class BoosterBar
{
    private const float ButtonSize = 172;

    public static ItemGamePlayController Buttons()
    {
        ItemGamePlay[] items =
        [
            Button(new BakingToolItem(), "baking-tool"),
            Button(new ArrowItem(), "roller"),
            Button(new CanonItem(), "cannon"),
            Button(new JesterHatIItem(), "jester-hat"),
        ];
        // The controller gets the same items that the row lays out, in the same order. Four
        // buttons of 172 with three gaps of 38 take 4 * 172 + 3 * 38 = 802 in width.
        return Row(38, items)
            .Anchored(Anchors.BottomLeft, 460, 122)
            .Node.Add(new ItemGamePlayController { items = [.. items] });
    }

    /// <summary>By <see cref="BoosterType"/>.</summary>
    public static PopupBase[] ToolPopups()
    {
        // Made before the array because its button is needed twice: as the field of the popup, and
        // as content placed below the hat.
        var hat = new JesterHatToolPopup
        {
            actionBooster = TextButton("Shuffle!", width: 480, height: 160),
            effect = Template("Boosters/JesterHat"),
        };
        // The position in this array is the booster's number, so a new popup has to go where its
        // BoosterType value says, or the later ones shift.
        return
        [
            ToolPopup(new PopupBase(), "baking-tool", "Baking Tool", "Tap any tile to smash it."),
            ToolPopup(new PopupBase(), "roller", "Roller", "Tap a tile to flatten its whole row."),
            ToolPopup(new PopupBase(), "cannon", "Cannon", "Tap a tile to blast its whole column."),
            ToolPopup(
                hat,
                "jester-hat",
                "Jester Hat",
                "Mix all the pieces for fresh moves.",
                Icon("rewards/jester-hat", 380).At(0, 190).Playing(Loop("Idle", 1.6f).Sway(7)),
                hat.actionBooster.At(0, -130)
            ),
        ];
    }

    /// <summary>
    /// Shade blocks the pointer by default. That is turned off here, since otherwise the dimmer
    /// would take the taps meant for the tiles.
    /// </summary>
    public static Canvas Dimmer(Camera camera) =>
        UiCanvas(
                "AimingDimmer",
                Shade(0.66f).Set(it => it.BlocksPointer = false).Playing(Animate("Show", 0.18f).FadeIn())
            )
            .Set(it => it.Camera = camera)
            .Inactive();

    private static ItemGamePlay Button(ItemGamePlay item, string icon)
    {
        var glow = Icon("fx/rays", 330).Tinted(0xFFE27A).Playing(Loop("Turn", 8).Spin(-1));
        // The box has no size of its own, so the rays, at 330 far wider than the button, do not
        // count towards its measure. It starts inactive, with the unselected face showing.
        item.visualSelected = Box(0, 0, glow, Icon("ui/round-green", ButtonSize)).Inactive().Node;
        item.visualUnSelected = Icon("ui/round-orange", ButtonSize).Node;
        // Anchoring again overrides the top right corner that Badge chose. The count and the plus
        // button share this spot, so they overlap if both are active.
        item.valueGroup = Badge(out item.valueText).Anchored(Anchors.BottomRight, -22, 24).Node;
        item.addBtn = RoundButton("ui/plus", ButtonColor.Green, 76).Anchored(Anchors.BottomRight, -22, 24);
        item.btnClick = Box(
                ButtonSize,
                ButtonSize,
                item.visualSelected,
                item.visualUnSelected,
                Icon($"rewards/{icon}", 128).At(0, 8),
                item.valueGroup,
                item.addBtn
            )
            .Named($"{item.Type}")
            .Pressable();
        return item.btnClick.Node.Add(item);
    }

    // The card covers the goals, and leaves both boards free.
    private static PopupBase ToolPopup(
        PopupBase popup,
        string icon,
        string title,
        string advice,
        params SceneObject[] more
    )
    {
        // Measured from the card's middle, the inset spans -475 to -255 and the texts -225 to 475.
        // That leaves 45 at either side of the 1040 wide card and 30 between them.
        var card = Panel(
                1040,
                310,
                Plate("ui/inset", 220, 220).At(-365, 0).Holding(Icon($"rewards/{icon}", 180)),
                Ink(title, 80, 700).Aligned(TextAlign.Left).At(125, 48),
                Ink(advice, 44, 700).Aligned(TextAlign.Left).At(125, -44)
            )
            .Named("Card")
            .Anchored(Anchors.Top, 0, -165);
        // Built with Popup and not Modal, so no shade comes along to block the board. The extras
        // are siblings of the card: they fade with the root but do not slide with "Card".
        return Popup(
                popup,
                Animate("Open", 0.22f).Fade(0, 1, 1).On("Card").Eased(Ease.OutBack).MoveY(300, 0),
                Animate("Close", 0.15f).FadeOut().On("Card").MoveY(0, 200),
                [card, .. more]
            )
            .Inactive();
    }
}
