/*
 * Builds the panel above the slot machine and stores its live parts, the count, bar fill, prize
 * tile and info button, in the page's fields, so that the page can update them later.
 */
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The current achievement: its prize, the bar that the fish fill, and the way to the whole chain.</summary>
internal static class SlotChain
{
    public const string CatchClip = "Catch";

    public static Image Panel(SlotMachineMenuItem page)
    {
        var count = Caption("0/10", 44, 300);
        var bar = Bar(560, out page.valueConditionUI, height: 70).Named("ChainBar").Holding(count);
        bar.Node.Add(new ClipPlayer { Clips = [Animate(CatchClip, 0.18f).Punch(0.06f)] });
        page.textConditionCount = [count];
        page.rewardPreview = RewardViews.Tile().Scaled(0.8f).At(-370, 0);
        page.showRewardPopup = RoundButton("home/info", size: 124).Named("Chain").At(390, 0);
        // The class name is needed, because a bare Panel would mean this method.
        return Kit.Panel(
                1000,
                250,
                Icon("slot/fish", 90).At(-250, 40),
                Ink("Catch fish to win prizes", 40, 460).At(40, 52),
                bar.At(30, -36),
                page.rewardPreview,
                page.showRewardPopup
            )
            .Named("ChainPanel");
    }
}
