using Nerolith.Sort;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Workbench.Sort;

/// <summary>
/// The pieces of the flat layer over the sort boards: the level on a violet tab, the items still to clear, the retry
/// button and the hand. Every sort scene shows its level on the same plate.
/// </summary>
internal static class SortHud
{
    /// <summary>From the screen's top to the middle of a HUD panel, which leaves its tab whole.</summary>
    public const float PanelDrop = -190;

    /// <summary>Puts the tutorial hand over everything else on a canvas.</summary>
    public static Canvas WithHand(Canvas canvas)
    {
        var hand = Hand(out var handPlayer);
        canvas.Node.Holding(hand);
        canvas.Node.Add(
            new HandMovenebt
            {
                hand = hand.Node,
                animHand = handPlayer,
                canvas = canvas,
            }
        );
        return canvas;
    }

    /// <summary>A round button that plays the level again from its start.</summary>
    public static ButtonCustom Retry(float size = 130)
    {
        var button = RoundButton("sort/retry", ButtonColor.Orange, size).Named("Retry");
        button.Node.Add(new RetryLevel { button = button });
        return button;
    }

    /// <summary>"Level 7" on a violet tab at a panel's top; the number is the board's level text.</summary>
    public static Image LevelTab(out Label number)
    {
        number = Caption("1", 64, 160).Snug().Named("Level");
        return Plate("ui/tab", 420, 120)
            .Anchored(Anchors.Top, 0, -8)
            .Holding(Row(18, Caption("Level", 64, 240).Snug(), number).At(0, 4));
    }

    /// <summary>How many items a level still wants cleared, shown while its level has a stack board.</summary>
    public static UiRect StackGoal()
    {
        var count = Caption("40", 72, 220);
        var goal = Wanted("Items to clear", count);
        goal.Node.Add(new StackGoalView { label = count });
        return goal;
    }

    /// <summary>What a level still wants, and how many, in a pill.</summary>
    public static UiRect Wanted(string text, Label count) =>
        Box(700, 100, Ink(text, 46, 420).At(-140, 0), Plate("ui/pill", 240, 96).At(200, 0).Holding(count.At(0, 2)));

    /// <summary>
    /// The hand, which springs in and fades out; its fingertip is at the node, so it points where it stands. It
    /// reaches down from above, since what it teaches lies at the foot of the screen, over the list of keys.
    /// </summary>
    private static UiRect Hand(out ClipPlayer player)
    {
        player = Clips(
                Animate(HandMovenebt.ShowClip, 0.2f).Eased(Ease.OutBack).Scale(0.6f, 1).Fade(0, 1),
                Animate(HandMovenebt.HideClip, 0.25f).Fade(1, 0)
            )
            .Grouped()
            .Set(it => it.Node.Get<UiGroup>().Alpha = 0)
            .Holding(Icon("tutorial/hand-down", 150).At(45, 60));
        // Its picture lets the pointer through, so that the hand never takes a press meant for the knob under it.
        var hand = Box(150, 150, player).Named("Hand");
        hand.Node.Add(new HandPointer());
        return hand;
    }
}
