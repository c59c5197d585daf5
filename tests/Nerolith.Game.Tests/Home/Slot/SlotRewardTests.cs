/*
 * Follows a payout after the reels stop: which pictures run, how long they hold the menu and
 * screen locks, and how the chain's popup lists its progress. Most tests script a spin, let
 * SpinOnce return as the reels stop, and then run on until the pictures are over. Some first
 * change the reward controller, to show that the locks do not depend on its usual pictures or
 * times. Two tests at the end need no app and check the arithmetic of the scroll place and the bar
 * alone.
 */
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Home.Slot.SlotLaunch;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Home.Slot;

/// <summary>The pictures of a payout, the locks that they hold, and the chain's popup.</summary>
public sealed class SlotRewardTests
{
    /// <summary>A pair of coins on the first two reels, and a gem on the last.</summary>
    private static readonly int[] CoinsCoinsGem = [40, 31, 0, 0, 40];

    /// <summary>
    /// Checked in both directions on each frame: a lock without a reel or picture running is as
    /// much a fault as a running one without the lock.
    /// </summary>
    [Fact]
    public void ThePagesMenuStaysLockedWhileAnyReelOrPictureRunsAndOnlyThen() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            var faults = new List<string>();
            // Faults are collected and checked at the end, so a failure can show the first few
            // with their times.
            app.AfterFrame = () =>
            {
                var busy = page.slotMachine.moving || page.slotMachine.rewardController.IsShowing;
                if (busy != MainMenuPopup.Lock)
                    faults.Add($"At {Time.Now:0.00} s the menu lock is {MainMenuPopup.Lock}");
            };
            Rng.Free.Script(CoinsCoinsGem);
            app.SpinOnce(page);
            // The next spin starts while the coins still fly.
            Rng.Free.Script(CoinsCoinsGem);
            app.SpinOnce(page);
            app.Run(4);
            Assert.Empty(faults.Take(3));
            Assert.False(MainMenuPopup.Lock);
        });

    /// <summary>
    /// With no pictures to wait for, the lock must go at once. The gold does not depend on them: at
    /// x1 two coins and a gem pay 5 each.
    /// </summary>
    [Fact]
    public void AnItemWithoutAPictureStillFreesTheMenu() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            page.slotMachine.rewardController.rewardVisuals.Clear();
            var gold = Player.Gold;
            Rng.Free.Script(CoinsCoinsGem);
            app.SpinOnce(page);
            app.Run(0.3f);
            Assert.Equal((false, gold + 15), (MainMenuPopup.Lock, Player.Gold));
        });

    /// <summary>
    /// The unlock time of 10 seconds lies past the 4 that the test runs, so only the end of the
    /// jackpot's picture can free the screen.
    /// </summary>
    [Fact]
    public void AJackpotThatEndsBeforeItsUnlockTimeStillFreesTheScreen() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            foreach (var jackpot in page.slotMachine.rewardController.rewardVisualsState3.OfType<CollectSmallFishAll>())
                jackpot.timeUnlock = 10;
            Rng.Free.Script(60, 31);
            app.SpinOnce(page);
            Assert.True(PopupManager.IsLocked);
            app.Run(4);
            Assert.Equal((false, false), (PopupManager.IsLocked, MainMenuPopup.Lock));
        });

    /// <summary>
    /// Both fish pictures run, but the chain's event is posted once. The count holds both reels all
    /// the same: 1 for the fish and 2 for the golden fish make 3.
    /// </summary>
    [Fact]
    public void OfTwoFishPicturesOnlyTheFirstMovesTheChain() =>
        Launch.Run(app =>
        {
            var page = app.OpenSlots();
            var moves = 0;
            EventDispatcher.RegisterListener(EventID.COLLECT_CONDITION_SLOT_MACHINE, (_, _) => moves++, page);
            // A fish, a golden fish and coins.
            Rng.Free.Script(0, 0, 51, 0);
            app.SpinOnce(page);
            app.Run(0.3f);
            Assert.Equal(2, page.slotMachine.rewardController.Running.Count(visual => visual is CollectSmallFish));
            app.Run(4);
            Assert.Equal((1, "3/100"), (moves, page.textConditionCount[0].Text));
        });

    /// <summary>
    /// With achievement 4 current, 3, 2 and 1 are claimed. Row 3 has index 7 of 0 to 9 from the
    /// top, and 1 is the top of the scroll, so the place is 1 - 7/9, about 0.22.
    /// </summary>
    [Fact]
    public void ThePopupListsTheChainFromTheTopAndScrollsToTheHighestClaimed() =>
        Launch.Run(app =>
        {
            (Slots.IdAchievement, Slots.ConditionCount) = (4, 12);
            var page = app.OpenSlots();
            app.Use(page.showRewardPopup);
            var popup = The<SlotMachineRewardCollectionPopup>();
            var rows = Scene.FindAll<SlotMachineRewardItemUI>().Where(row => row.Node.IsActiveInTree).ToList();
            Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 2, 1], rows.Select(row => row.config!.Id));
            Assert.Equal([3, 2, 1], rows.Where(row => row.claimed.IsActiveInTree).Select(row => row.config!.Id));
            Assert.Equal(1 - 7 / 9f, popup.verticalNormalize, 0.001f);
            Assert.Contains("12/600", app.Texts);
        });

    /// <summary>
    /// An index of -1 means that nothing is claimed and gives the bottom, where the chain begins. A
    /// list of one row has no distance to divide by and gives 0 too.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 0)]
    [InlineData(0, 10, 1)]
    [InlineData(9, 10, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 1, 0)]
    public void TheScrollPlaceStaysWithinTheList(int firstClaimed, int rows, float place) =>
        Assert.Equal(place, SlotMachineRewardCollectionPopup.ScrollPlace(firstClaimed, rows));

    /// <summary>
    /// 35 of 10 is held at 1, and a target of 0 counts as full instead of being divided by.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0.5f)]
    [InlineData(35, 10, 1)]
    [InlineData(3, 0, 1)]
    public void ABarIsNeverFilledPastItsEnd(int count, int target, float fill) =>
        Assert.Equal(fill, SlotMachineLogic.Fill(count, target));

    private static Data.GamePlayData Player => Data.DataManager.GamePlayData;
}
