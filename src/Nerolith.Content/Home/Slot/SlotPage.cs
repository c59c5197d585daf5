/*
 * Builds the slot machine's page of the main menu. Page creates the menu item first and passes it
 * to the builders, which fill its fields with what they make; the finished parts are then put on a
 * full-screen sheet. The order matters, because the reward controller is attached to
 * page.slotMachine, which Machine sets, and the tutorial needs both the machine and its holder. A
 * locked notice lies over the machine and is handed to the page as conditionUnlock.
 */
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The slot machine's page of the main menu.</summary>
internal static class SlotPage
{
    private const float MachineY = 130;
    /// <summary>
    /// Both pairs of buttons use this height, so the two buttons of a pair cover each other
    /// exactly.
    /// </summary>
    private const float ButtonsY = -520;

    public static SlotMachineMenuItem Page()
    {
        var page = new SlotMachineMenuItem
        {
            configAchievement = SlotSheets.Achievements,
            configPercent = SlotSheets.Items,
            configReward = SlotSheets.Kinds,
            chestSprite = Art("rewards/chest-royal"),
            finishAllClip = Resources.Require<SoundClip>("slot/chain-done"),
            rewardCollectVisual = RewardViews.FlyIn(reach: 230),
        };
        var gold = Counter("ui/coin", out var goldLabel, 300).Anchored(Anchors.TopLeft, 206, -88);
        var tokens = Counter("rewards/token", out var tokenLabel, 300).Anchored(Anchors.TopRight, -206, -88);
        (page.goldValue, page.tokenValue) = ([goldLabel], [tokenLabel]);
        // This must come before the reward controller is attached, since it creates
        // page.slotMachine and the buttons.
        var machine = Machine(page, SlotChain.Panel(page).At(0, 650));
        var locked = Locked();
        // The controller is given the gold counter's first child, so this depends on the order in
        // which Counter adds its children.
        var rewards = SlotRewards.Controller(page, gold.Node.Children[0]);
        page.slotMachine.rewardController = rewards;
        var holder = Pane("MachineHolder", machine);
        page.tutorial = SlotTutorial.Steps(machine, holder);
        page.conditionUnlock = locked.Node;
        page.slotMachineObject = machine.Node;
        // Later items are drawn over earlier ones, so the notice covers the machine, and the
        // tutorial and the flying prizes come above both. The result is not needed, as Sheet
        // attaches the page object made above.
        MainMenu.Sheet(
            page,
            MainMenu.Night(),
            gold,
            tokens,
            holder,
            locked,
            page.tutorial,
            rewards,
            page.rewardCollectVisual
        );
        return page;
    }

    /// <summary>The achievement's panel, the cabinet with its reels, the bet and the spin button.</summary>
    private static UiRect Machine(SlotMachineMenuItem page, Image chain)
    {
        page.slotMachine = SlotReels.Reels();
        page.finishAllObject = Plate("ui/toast", 820, 150)
            .At(0, MachineY)
            .Holding(Caption(SlotMachineMenuItem.FinishedNotice, 64, 740))
            .Inactive()
            .Node;
        page.dragMultiple = SlotControls.Wheel().At(0, -330);
        SlotControls.Buttons(page);
        // Wheel and Buttons must have run by now, because their results are read from the page
        // here. The reels sit 8 below the cabinet's middle and move with it through MachineY.
        return Pane(
            "Machine",
            chain,
            Icon("slot/cabinet").At(0, MachineY),
            page.slotMachine.Node.At(0, MachineY - 8),
            page.finishAllObject,
            page.dragMultiple,
            page.multipleBtn.Node.At(-300, ButtonsY),
            page.multipleMaxBtn.Node.At(-300, ButtonsY),
            page.spinBtn.Node.At(190, ButtonsY),
            page.freeSpinBtn.Node.At(190, ButtonsY)
        );
    }

    /// <summary>
    /// The level in this text is not read from any setting, so it has to be edited by hand if the
    /// unlocking level changes.
    /// </summary>
    private static Image Locked() =>
        Panel(
                880,
                560,
                Icon("slot/cabinet", 300).At(0, 120),
                Icon("ui/lock", 150).At(0, 110),
                Ink("The slot machine opens at Level 22.", 54, 780).At(0, -80),
                Ink("Win levels to earn tokens for it.", 42, 780).At(0, -170)
            )
            .Named("Locked")
            .At(0, 100);
}
