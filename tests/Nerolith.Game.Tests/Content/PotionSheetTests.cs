/*
 * Checks that the Potion maps ask only for what the event can show and pay. One fact validates the
 * maps, their steps, rewards and chests; the other takes the row lengths that those maps use and
 * looks for a row, a supply and a cauldron of each length on the screen. Both set up the sheets
 * before they read GameEventLogic, and both leave it to ContentCheck to run the lazy fault
 * sequences.
 */
using Nerolith.Game.Tests.Events;
using Nerolith.GameEvent;

namespace Nerolith.Game.Tests.Content;

/// <summary>The Potion event's maps, step rewards and chests.</summary>
public sealed class PotionSheetTests
{
    /// <summary>The kinds that have a potion to show.</summary>
    private const int Kinds = 5;

    [Fact]
    public void EveryMapCountsItsStepsFromOneWithDistinctKindsAndEveryStepAndMapPays() =>
        ContentCheck.Run(() =>
        {
            // Comes first because the maps and rewards below are read from the sheets that it sets
            // up.
            PotionRulesTests.SetupSheets();
            var maps = GameEventLogic.PotionMaps;
            var faults = maps.SelectMany(MapFaults);
            // No maps would mean no faults from MapFaults, so the empty sheet needs a fault of its
            // own.
            if (maps.Count == 0)
                faults = faults.Append("There is no Potion map");
            return faults.Concat(
                ContentCheck.Repeated("The Potion rewards", GameEventLogic.PotionRewards.Select(row => row.Id))
            );
        });

    [Fact]
    public void TheScreenHasARowASupplyAndACauldronForEveryLengthOfRow() =>
        ContentCheck.Run(() =>
        {
            var screen = Resources.Require<Node>("GameEvent/Potion").Get<PotionGameEventController>();
            // Uses the screen's own sheets, so the lengths below come from the same object as the
            // templates they are compared with.
            GameEventLogic.SetupConfigPotion(screen.configMaps, screen.configReward, screen.configChest);
            var lengths = GameEventLogic.PotionMaps.SelectMany(map => map.stepsData).Select(step => step.slots.Length);
            // Each length is checked once, however many steps use it: steps of 3, 4 and 3 slots
            // lead to checks for 3 and 4.
            return lengths
                .Distinct()
                .SelectMany(length =>
                    TemplateFaults(screen.rowTemplates, "row", length)
                        .Concat(TemplateFaults(screen.supplyTemplates, "supply", length))
                        .Concat(CauldronFaults(screen.cauldrons, length))
                );
        });

    /// <summary>A solved row's potions each fall to a drop point of their own.</summary>
    private static IEnumerable<string> CauldronFaults(PotionFinishCauldron[] cauldrons, int length)
    {
        // Only the first cauldron of this length is examined. For a row of 4 it must have exactly
        // 4 drop points, neither fewer nor more.
        if (Array.Find(cauldrons, pot => pot.length == length) is not { } cauldron)
            yield return $"No Potion cauldron takes a row of {length}";
        else if (cauldron.finishTrans.Length != length)
            yield return $"The Potion cauldron of {length} has {cauldron.finishTrans.Length} drop points";
    }

    /// <summary>A slot's place in its row is its position, or no attempt could be right.</summary>
    private static IEnumerable<string> TemplateFaults(PotionRowView[] templates, string kind, int length)
    {
        // Slot positions count from 0 in array order. Kinds run from 0 to 4, so looks and
        // failLooks each need at least 5 entries. One bad slot is enough to report the template,
        // and it is reported once.
        if (PotionGameEventController.GetTemplateByLength(templates, length) is not { } row)
            yield return $"No Potion {kind} has {length} slots";
        else if (
            row
                .slots.Where(
                    (slot, i) => slot.position != i || slot.looks.Length < Kinds || slot.failLooks.Length < Kinds
                )
                .Any()
        )
            yield return $"The Potion {kind} of {length} misnumbers its slots, or lacks a look for a kind";
    }

    private static IEnumerable<string> MapFaults(PotionMapData map)
    {
        var name = $"Potion map {map.id}";
        // The order matters as well as the numbers: ids 1, 2, 4 and ids 2, 1, 3 are both faults.
        if (!map.stepsData.Select(step => step.id).SequenceEqual(Enumerable.Range(1, map.stepsData.Length)))
            yield return $"{name} does not number its steps 1, 2, 3 …";
        foreach (var step in map.stepsData)
        {
            // A repeated kind shows as a smaller distinct count: slots 0, 2, 0 have two kinds in
            // three places.
            if (step.slots.Length < 2 || step.slots.Distinct().Count() != step.slots.Length)
                yield return $"{name} step {step.id} does not want distinct kinds in two or more slots";
            if (step.slots.Any(kind => kind is < 0 or >= Kinds))
                yield return $"{name} step {step.id} wants a kind that has no potion";
            // The reward is looked up by step id alone, so step 2 of one map and step 2 of another
            // share a row. The fault text for its contents leaves out the map, which lets
            // ContentCheck merge the repeats into one.
            if (GameEventLogic.GetPotionReward(step.id) is not { } reward)
                yield return $"{name} step {step.id} has no reward";
            else
                foreach (
                    var fault in EventSheetTests.RewardFaults($"Potion step {step.id}", [reward.IdItem], [reward.Count])
                )
                    yield return fault;
        }
        // The chest is looked up by map id. A missing one is passed on as two empty arrays, which
        // RewardFaults reports as 0 rewards with 0 amounts.
        var chest = GameEventLogic.GetPotionChest(map.id);
        foreach (
            var fault in EventSheetTests.RewardFaults(
                $"{name}'s chest",
                chest?.RewardId ?? [],
                chest?.RewardValue ?? []
            )
        )
            yield return fault;
    }
}
