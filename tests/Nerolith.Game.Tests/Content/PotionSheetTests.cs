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
            PotionRulesTests.SetupSheets();
            var maps = GameEventLogic.PotionMaps;
            var faults = maps.SelectMany(MapFaults);
            if (maps.Count == 0)
                faults = faults.Append("There is no Potion map");
            return faults.Concat(
                ContentCheck.Repeated("The Potion rewards", GameEventLogic.PotionRewards.Select(row => row.Id))
            );
        });

    private static IEnumerable<string> MapFaults(PotionMapData map)
    {
        var name = $"Potion map {map.id}";
        if (!map.stepsData.Select(step => step.id).SequenceEqual(Enumerable.Range(1, map.stepsData.Length)))
            yield return $"{name} does not number its steps 1, 2, 3 …";
        foreach (var step in map.stepsData)
        {
            if (step.slots.Length < 2 || step.slots.Distinct().Count() != step.slots.Length)
                yield return $"{name} step {step.id} does not want distinct kinds in two or more slots";
            if (step.slots.Any(kind => kind is < 0 or >= Kinds))
                yield return $"{name} step {step.id} wants a kind that has no potion";
            if (GameEventLogic.GetPotionReward(step.id) is not { } reward)
                yield return $"{name} step {step.id} has no reward";
            else
                foreach (
                    var fault in EventSheetTests.RewardFaults($"Potion step {step.id}", [reward.IdItem], [reward.Count])
                )
                    yield return fault;
        }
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
