using Nerolith.Data;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Home.Slot;

/// <summary>The way to the slot machine's page.</summary>
internal static class SlotLaunch
{
    public static SlotMachineDataManager Slots => DataManager.SlotMachineDataManager;

    /// <summary>Opens the page by its tab, as a player who is to play the 0-based level <paramref name="level"/>.</summary>
    public static SlotMachineMenuItem OpenSlots(this TestApp app, int level = 21, bool tutorialSeen = true)
    {
        DataManager.GamePlayData.CurrentMap = level;
        Slots.FirstOpened = tutorialSeen;
        app.OpenHome();
        app.DismissBookIntro();
        app.Use(The<GameBar>().items[^1]);
        return The<SlotMachineMenuItem>();
    }

    /// <summary>Taps the spin button and waits until the reels have stopped.</summary>
    public static void SpinOnce(this TestApp app, SlotMachineMenuItem page)
    {
        app.Click(page.spinBtn.IsActive() ? page.spinBtn : page.freeSpinBtn);
        app.RunUntil(() => !page.slotMachine.moving, 5);
    }
}
