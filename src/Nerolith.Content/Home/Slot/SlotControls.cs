/*
 * Builds the controls of the slot machine: the spin button with its hold bar, the free-spin
 * button, the two bet buttons and the wheel of bets. Buttons stores the buttons and their changing
 * labels in the page's fields but places none of them; the caller must do that afterwards. Wheel
 * is separate and returns a hidden strip whose four chips are moved by MultipleUIDrag. The
 * builders return extra parts through out parameters, so the page refers to the very objects that
 * are drawn.
 */
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The spin and bet buttons, and the wheel of bets.</summary>
internal static class SlotControls
{
    private const float SpinWidth = 480;
    private const float SpinHeight = 190;
    private const float ChipSpacing = 170;

    /// <summary>
    /// Fills the page's button fields, which are unset until this returns.
    /// </summary>
    public static void Buttons(SlotMachineMenuItem page)
    {
        page.spinBtn = Spin(out page.spinHoldAction);
        page.freeSpinBtn = FreeSpin(out var count, out page.freeSpinByCount);
        page.freeSpinCount = [count];
        page.multipleBtn = Bet(ButtonColor.Blue, "Bet", out var bet);
        page.multipleMaxBtn = Bet(ButtonColor.Red, "Max", out var max);
        page.tokenMultiple = [bet, max];
    }

    /// <summary>A face over its socket; holding it fills the bar beneath.</summary>
    private static ButtonSpinCustom Spin(out PressSpinHoldAction hold)
    {
        // The darker socket lies 12 below the face. A press moves the face down by 10, so it sinks
        // towards the socket and stops 2 short of it.
        var socket = Plate("ui/button-green", SpinWidth, SpinHeight).Tinted(0x2A5A30).At(0, -12);
        var face = Plate("ui/button-green", SpinWidth, SpinHeight)
            .Named("Face")
            .Holding(ButtonCaption("Spin", size: 96, width: 400).At(0, 8));
        // The bar hangs below the button, at -(190 / 2) - 50 = -145. It starts hidden and is given
        // to the hold action as parentSlider, with its fill as progress.
        var bar = Bar(400, out var fill, "ui/bar-fill-gold", 48).At(0, -SpinHeight / 2 - 50).Inactive();
        hold = new PressSpinHoldAction
        {
            timePassed = 0.9f,
            timerStart = 0.25f,
            progress = fill,
            parentSlider = bar.Node,
            limit = new(0.04f, 1),
            clipHold = Resources.Require<SoundClip>("slot/hold"),
        };
        var button = Box(SpinWidth, SpinHeight + 12, socket, face, bar)
            .Named("Spin")
            .Pressable(
                new ButtonSpinCustom
                {
                    visual = face.Node,
                    fade = socket.Node,
                    localMoveTarget = new(0, -10, 0),
                    curveMoveDown = Ease.OutQuad,
                    curveMoveUp = Ease.OutBack,
                    pressAction = hold,
                }
            );
        // The button refers to the hold action through pressAction, and the same instance must
        // also sit on the button's node.
        button.Node.Add(hold);
        return button;
    }

    /// <summary>Shown instead of the spin button while free spins are left, with a ticket for each.</summary>
    private static ButtonCustom FreeSpin(out Label count, out Node[] byCount)
    {
        // Entry 0 shows one ticket and entry 2 shows three, so the row for n tickets is at n - 1.
        // The negative gap overlaps them: three take 3 * 84 - 2 * 30 = 192. All rows start hidden,
        // since they share one place.
        byCount =
        [
            .. Enumerable
                .Range(1, 3)
                .Select(tickets =>
                    Row(-30, Enumerable.Range(0, tickets).Select(_ => Icon("slot/free-spin", 84)))
                        .At(0, -50)
                        .Inactive()
                        .Node
                ),
        ];
        var badge = Badge(out count);
        // This has the spin button's size because it appears in the same spot, and it starts
        // inactive so that the two do not overlap.
        return PlateButton(
                ButtonColor.Orange,
                SpinWidth,
                SpinHeight,
                [ButtonCaption("Free Spin", ButtonColor.Orange, 76, 420).At(0, 30), .. byCount, badge]
            )
            .Named("FreeSpin")
            .Inactive();
    }

    private static ButtonCustom Bet(ButtonColor color, string name, out Label bet)
    {
        // The label goes back through the out parameter because its text changes with the bet,
        // while the button's name stays fixed.
        bet = ButtonCaption("x1", color, 62, 150).At(44, 22);
        return PlateButton(
                color,
                320,
                SpinHeight,
                Icon("rewards/token", 90).At(-80, 22),
                bet,
                ButtonCaption(name, color, 44, 260).At(0, -44)
            )
            .Named(name);
    }

    /// <summary>A strip of chips, hidden until the bet changes.</summary>
    public static MultipleUIDrag Wheel()
    {
        var entries = SlotMachineLogic.TokenMultiple.Select(value => new DataItemMultiple
        {
            value = value,
            iconSprite = Art("slot/chip"),
            iconSpriteUnSelected = Art("slot/chip-dim"),
        });
        // ToList is needed because the chips are used twice, by the wheel and by the strip below.
        // A lazy query would build a second set, and the wheel would then move chips that are not
        // on screen. The number of chips does not depend on the number of bets; at a spacing of
        // 170 the strip of 520 has room for about three at once.
        var slots = Enumerable.Range(0, 4).Select(_ => Chip()).ToList();
        var wheel = new MultipleUIDrag
        {
            dataItems = [.. entries],
            visualSlots = slots,
            itemSpacing = ChipSpacing,
            scaleBySpace = 150,
            limitScale = new(0.7f, 1),
            limitTopYSelected = ChipSpacing / 2,
            limitBottomYSelected = -ChipSpacing / 2,
            animShow = "Show",
            clip = Resources.Require<SoundClip>("slot/bet"),
        };
        // The clip's name must match animShow above, which is how the wheel asks for it.
        var player = Clips(Animate("Show", 0.25f).Eased(Ease.OutBack).Scale(0.6f, 1)).Sized(560, 180);
        wheel.animation = player;
        return player
            .Named("BetWheel")
            .Holding(
                Plate("ui/pill", 560, 170),
                Box(520, 170, slots.Select(slot => slot.transform)).Clipped().Blocking()
            )
            .Inactive()
            .Node.Add(wheel);
    }

    private static SlotVisualMultiple Chip()
    {
        // The chip is a plain object and is not added to a node. It reaches the screen only
        // through transform, which is set last because its box holds the icons and the text.
        var chip = new SlotVisualMultiple
        {
            iconSelected = Icon("slot/chip", 140),
            iconUnSelected = Icon("slot/chip-dim", 120).Inactive(),
            text = Caption("x1", 44, 110).Outlined(Color.Hex(0x5A2A02)),
        };
        chip.transform = Box(150, 150, chip.iconSelected, chip.iconUnSelected, chip.text).Named("Chip").Node;
        return chip;
    }
}
