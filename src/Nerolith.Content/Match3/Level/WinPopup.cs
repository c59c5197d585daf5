/*
 * Assembles the win dialog as one tree: the popup object, a panel with the prize and rewards, the
 * streak bar below it and confetti. Build makes the popup first because later parts write into it:
 * the title tab supplies textLevel, and Streak sets winingStackView. One clip, "Celebrate", then
 * reveals the parts by node name, so the names given to them must match those in the clip.
 */
using Nerolith.Match3;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The dialog of a won level: its star, what else it pays, and the winning streak.</summary>
internal static class WinPopup
{
    [Template(PopupManager.PopupResourcePath + PopupPath.WIN_GAMEPLAY_POPUP)]
    private static WinGamePlayPopup Build()
    {
        var popup = new WinGamePlayPopup
        {
            continueBtn = TextButton("Continue", width: 520, height: 160).Anchored(Anchors.Bottom, 0, 150),
            closeBtn = CloseButton(),
            clip = Resources.Require<SoundClip>("level/win"),
        };
        var tab = TitleTab("Level 1", 560);
        // The label is found by position, so it must stay the first child of the tab's node.
        popup.textLevel = tab.Node.Children[0].Get<Label>();
        // The button grows in just as it begins to accept clicks.
        var button = Pane("Button", popup.continueBtn);
        var panel = Panel(880, 1120, Stage().At(0, 195), tab, Rewards().At(0, -190), button, popup.closeBtn).At(0, 20);
        // The button's window lies 0.1 s either side of timeConfig and ends with the clip. The
        // rewards keep fixed times, the last ending at 1.4 s, so they fit only while timeConfig is
        // at least 1.3.
        panel.Playing(
            Animate("Celebrate", popup.timeConfig + 0.1f)
                .On("Prize")
                .During(0.2f, 0.8f)
                .PopIn(0.3f)
                .Turn(-120, 8, 0)
                .On("Stars")
                .During(0.6f, 1)
                .PopIn()
                .On("Gold")
                .During(0.8f, 1.2f)
                .PopIn()
                .On("Tokens")
                .During(1, 1.4f)
                .PopIn()
                .On("Button")
                .During(popup.timeConfig - 0.1f, popup.timeConfig + 0.1f)
                .FadeIn()
        );
        return Modal(
            popup,
            panel,
            Streak(popup).At(0, -680),
            Confetti(70).Flying((8, 26), drag: 3).After(0.45f).At(0, 260).InPixels()
        );
    }

    /// <summary>
    /// The star sits in a zero-sized box named "Prize", so that the popup's clip can turn and scale
    /// the box while the idle loop sways the star inside it.
    /// </summary>
    private static Image Stage() =>
        Plate("ui/inset-dark", 740, 540)
            .Holding(
                Box(724, 524, Icon("fx/rays", 900).Tinted(0xFFD978, 0.55f).At(0, 45).Playing(Loop("Turn", 24).Spin(-1)))
                    .Clipped(),
                Icon("fx/glow", 520).Tinted(0xFFC94A, 0.8f).At(0, 45),
                Box(0, 0, Icon("hud/prize-star", 360).Playing(Loop("Idle", 2.4f).Sway(4).Bob(6)))
                    .Named("Prize")
                    .At(0, 45),
                Glitter(6, 4, 6).InPixels(),
                Caption("Level Complete!", 72, 680).At(0, -195)
            );

    private static LineLayout Rewards() =>
        Row(
            16,
            Reward("Stars", "ui/star", LevelRewards.Stars),
            Reward("Gold", "ui/coin", LevelRewards.Gold),
            Reward("Tokens", "rewards/token", LevelRewards.Tokens)
        );

    private static Image Reward(string name, string icon, int amount) =>
        Plate("ui/inset", 250, 170)
            .Named(name)
            .Holding(Icon(icon, 92).At(-70, 0), Ink($"+{amount}", 62, 120).At(56, 0));

    private static StreakBar Streak(WinGamePlayPopup popup)
    {
        var streak = popup.winingStackView = LevelDialogs.Streak();
        // The backing panel becomes a child without keeping its world pose, then moves to index 0,
        // ahead of the parts the bar already has.
        Panel(880, 240).Set(it => it.Node.SetParent(streak.Node, keepWorldPose: false)).Node.SiblingIndex = 0;
        return streak.Playing(Animate("Show", 0.4f).PopIn(0.08f)).Inactive();
    }
}
