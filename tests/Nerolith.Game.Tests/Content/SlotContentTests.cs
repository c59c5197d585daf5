/*
 * Compares the slot machine's sheets with the page in the main menu popup that plays them. The
 * first fact matches items, kinds, reel pictures and reward visuals in both directions, the second
 * walks the achievement chain, and the third works out from the page's delays, durations and
 * curves when things stop or unlock. Each gathers its faults in a list, so one run reports as many
 * as it can reach.
 */
using Nerolith.Content;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Content;

/// <summary>The slot machine's sheets and page, against what its rules take for granted.</summary>
public sealed class SlotContentTests
{
    /// <summary>
    /// Asks for the popup again on each access, so the facts keep the result in a local and compare
    /// parts of one page. A popup without the page gives null, which throws at first use.
    /// </summary>
    private static SlotMachineMenuItem Page =>
        Resources
            .Require<Node>(PopupManager.PopupResourcePath + PopupPath.MAIN_MENU_POPUP)
            .FindInChildren<SlotMachineMenuItem>()!;

    [Fact]
    public void TheSheetsHoldEveryItemWithItsKindAndPictures() =>
        ContentCheck.Run(() =>
        {
            // Kinds are keyed by item id, so an item's kind is found by id and not by its row's
            // place in the sheet.
            var (items, kinds) = (SlotSheets.Items.Rows, SlotSheets.Kinds.KeyedBy(row => row.IdItem));
            var page = Page;
            var strip = page.slotMachine.dataItems.Select(item => item.id).ToHashSet();
            var rewards = page.slotMachine.rewardController;
            var faults = new List<string>();
            if (items.Count < 3)
                faults.Add("The machine needs at least three items");
            foreach (var item in items)
            {
                // An item missing from the kinds sheet gives null, which the pattern below treats
                // like any number other than 1, 2 or 3.
                var kind = kinds.GetValueOrDefault(item.Id)?.IdReward;
                var single = rewards.GetRewardById(item.Id);
                var jackpot = rewards.GetRewardByIdState3(item.Id);
                if (kind is not (1 or 2 or 3))
                    faults.Add($"The item {item.Id} has no kind of reward");
                if (!strip.Contains(item.Id))
                    faults.Add($"The item {item.Id} is not on the reels");
                if (jackpot is null)
                    faults.Add($"The item {item.Id} has no jackpot picture");
                // A picture for the smaller wins is required only if one of the two rewards is
                // above zero and the kind is not free spins. The jackpot picture above is required
                // of each item regardless.
                if (
                    kind != SlotMachineLogic.FreeSpins
                    && item.State_1_Reward + item.State_2_Reward > 0
                    && single is null
                )
                    faults.Add($"The item {item.Id} pays but has no picture");
                // The type patterns also fail on null, so a progress item that lacks a picture is
                // reported here too.
                if (
                    kind == SlotMachineLogic.Progress
                    && (single is not CollectSmallFish || jackpot is not CollectSmallFishAll)
                )
                    faults.Add($"The progress item {item.Id} must be shown by fish, which move the chain");
            }
            faults.AddRange(ContentCheck.Repeated("The item sheet", items.Select(item => item.Id)));
            // The reverse of the reel check above: an id shown on the reels must have a row in the
            // kinds sheet.
            faults.AddRange(
                strip.Where(id => !kinds.ContainsKey(id)).Select(id => $"The reels show {id}, which is no item")
            );
            // Each of the three kinds needs at least one item; further items may share a kind.
            var paid = kinds.Values.Select(kind => kind.IdReward).ToHashSet();
            if (!paid.IsSupersetOf([1, 2, 3]))
                faults.Add("The items should pay progress, gold and free spins");
            return faults;
        });

    [Fact]
    public void TheChainRisesAndEveryAchievementHasAReward() =>
        ContentCheck.Run(() =>
        {
            var chain = SlotSheets.Achievements.Rows;
            var looks = ConfigAssetData.Match3RewardConfigCollection;
            var faults = new List<string>();
            if (chain.Count == 0)
                faults.Add("The chain is empty, and the page reads its first achievement even while locked");
            foreach (var (index, row) in chain.Index())
            {
                // The first id must be at least 1, and each later one must exceed its predecessor.
                // For ids 1, 2, 2 the third row is the fault.
                if (row.Id < 1 || (index > 0 && row.Id <= chain[index - 1].Id))
                    faults.Add($"The achievement {row.Id} does not rise above the one before it");
                if (row.CountCondition <= 0)
                    faults.Add($"The achievement {row.Id} has no target");
                if (row.RewardId.Length == 0 || row.RewardId.Length != row.RewardValue.Length)
                    faults.Add($"The achievement {row.Id} has no reward, or amounts that do not match its kinds");
                // The exact type is compared because a plain RewardLogic counts as granting
                // nothing, while a subclass passes; an "is" test would match the subclasses as
                // well. A kind without a look is refused before its logic is asked for.
                faults.AddRange(
                    row.RewardId.Where(kind =>
                            looks.GetConfigById(kind) is null
                            || GameEvent.GameEventLogic.GetRewardById(kind).GetType() == typeof(GameEvent.RewardLogic)
                        )
                        .Select(kind => $"The achievement {row.Id} gives {kind}, which grants nothing")
                );
            }
            return faults;
        });

    [Fact]
    public void TheLastReelStopsLastAndTheTimingsLeaveTheScreenFree() =>
        ContentCheck.Run(() =>
        {
            var page = Page;
            var reels = page.slotMachine.slots;
            var faults = new List<string>();
            // Holds, for each reel, the end time of each of its movement profiles: the reel's
            // delay plus the profile's duration.
            var ends = reels
                .Select(reel => reel.movementDatas.Select(profile => reel.timeDelay + profile.durationMove))
                .ToList();
            // Any mix of profiles must work, so the latest end among the earlier reels is set
            // against the earliest end of the last. If the others end by 3.0 and the last can end
            // at 3.2 or 3.6, it passes; a tie at 3.0 is a fault.
            if (ends[..^1].SelectMany(end => end).Max() >= ends[^1].Min())
                faults.Add("A reel can stop after the last one, which ends the spin");
            foreach (
                var (reel, profile) in reels.SelectMany(reel => reel.movementDatas.Select(profile => (reel, profile)))
            )
            {
                // The curve's value at the end of the move is the number of turns. The comparison
                // is exact: 3 passes, while 2.5 and 0 do not.
                var turns = profile.curve.Evaluate(profile.durationMove);
                if (profile.curve.Evaluate(0) != 0 || turns != MathF.Round(turns) || turns < 1)
                    faults.Add($"A spin of reel {reel.idSlot} does not run from 0 to a whole number of turns");
            }
            // The unlock time must be below both timeAlive and the time computed from the delay
            // and count. With a delay of 0.5 and 10 pieces that time is 0.5 + 0.9 + 0.9 = 2.3, so
            // with a timeAlive of 3 the unlock must come before 2.3.
            foreach (var jackpot in page.slotMachine.rewardController.rewardVisualsState3.OfType<CollectSmallFishAll>())
                if (
                    jackpot.timeUnlock
                    >= Math.Min(jackpot.timeAlive, jackpot.timeDelay + 0.1f * (jackpot.count - 1) + 0.9f)
                )
                    faults.Add($"The jackpot of {jackpot.idReward} frees the screen after its pieces have landed");
            if (page.spinHoldAction.timerStart >= page.spinHoldAction.timePassed)
                faults.Add("Holding the spin button switches auto spin on before its bar shows");
            var wheel = page.dragMultiple;
            // SequenceEqual compares length and order too, so the right bets in another order
            // still count as a fault.
            if (!wheel.dataItems.Select(entry => entry.value).SequenceEqual(SlotMachineLogic.TokenMultiple))
                faults.Add("The bet wheel should hold the bets in their order");
            // The speed curve must have reached at least 1 by the end of timeAlive.
            if (wheel.curveSpeed.Evaluate(wheel.timeAlive) < 1)
                faults.Add("The bet wheel never settles on its bet");
            return faults;
        });
}
