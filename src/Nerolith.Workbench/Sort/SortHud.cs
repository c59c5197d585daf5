using Nerolith.Sort;
using Nerolith.UISystem;

namespace Nerolith.Workbench.Sort;

/// <summary>The flat layer over the boards: the level on a violet tab, the items still to clear, and the hand.</summary>
internal static class SortHud
{
    public static Canvas Build(Label level, Label goal)
    {
        var hand = Hand(out var handPlayer);
        var canvas = UiCanvas(
            "Hud",
            Panel(
                    900,
                    250,
                    Plate("ui/tab", 460, 130)
                        .Anchored(Anchors.Top, 0, -10)
                        .Holding(Caption("Level", 68, 240).At(-60, 5), level.At(110, 5)),
                    Ink("Items to clear", 46, 420).At(-170, -50),
                    Plate("ui/pill", 240, 96).At(230, -50).Holding(goal.At(0, 2))
                )
                .Anchored(Anchors.Top, 0, -150),
            Caption("Drag a stack onto an empty cell", 46, 900).Anchored(Anchors.Bottom, 0, 70),
            hand
        );
        canvas.Node.Add(new StackGoalView { label = goal });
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

    /// <summary>The hand, which springs in and fades out; its fingertip is at the node, so it points where it stands.</summary>
    private static UiRect Hand(out ClipPlayer player)
    {
        player = Clips(
                Animate(HandMovenebt.ShowClip, 0.2f).Eased(Ease.OutBack).Scale(0.6f, 1).Fade(0, 1),
                Animate(HandMovenebt.HideClip, 0.25f).Fade(1, 0)
            )
            .Grouped()
            .Set(it => it.Node.Get<UiGroup>().Alpha = 0)
            .Holding(Icon("tutorial/hand", 150).At(45, -60));
        return Box(150, 150, player).Named("Hand");
    }
}
