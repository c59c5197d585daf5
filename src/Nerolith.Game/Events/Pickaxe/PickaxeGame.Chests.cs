using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>How a chest shows: its step passed, its rewards claimed, or its step being dug.</summary>
public readonly record struct PickaxeChestState(bool Passed, bool Claimed, bool Current);

// One chest a step: chest i, counted from 0, belongs to step i + 1 and can be claimed once that step is passed.
public sealed partial class PickaxeGame
{
    public int Chests => Map.stepsData.Length;

    public PickaxeChestState ChestState(int i) =>
        new(i + 1 < Record.currentStep, Store.IsClaimed(i), i + 1 == Record.currentStep);

    public ChestTap OpenChest(int i)
    {
        if (Record.currentStep <= i + 1)
        {
            if (GameEventLogic.GetChestConfigPickaxe(i) is null)
                Log.Info("Null");
            return ChestTap.Preview;
        }
        if (Store.IsClaimed(i))
            return ChestTap.Nothing;
        Store.Claim(i);
        if (GameEventLogic.GetChestConfigPickaxe(i) is { } chest)
            GameEventLogic.AddRewardToBuffer(chest.Rewards);
        return ChestTap.Claimed;
    }
}
