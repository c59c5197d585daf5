/*
 * Changes the record in memory and saves after each change, while the staged base class moves the
 * stock and the stage through the references given here.
 */
namespace Nerolith.GameEvent;

/// <summary>The player's progress in the Pickaxe event. Its "potion count" is the number of pickaxes.</summary>
public sealed class PickaxeGameEventDataManager() : StagedEventDataManager<PickaxeGameEventData>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "PickaxeGameEventFile.binary";

    protected override ref int Stock => ref Record.pickaxeCount;
    protected override ref int Stage => ref Record.currentStep;

    public void OpenPosition(int pos)
    {
        Record.openPositions.Add(pos);
        SaveData();
    }

    public bool IsClaimed(int chestIdx) => Record.claimedStatus.ElementAtOrDefault(chestIdx);

    public void Claim(int chestIdx)
    {
        var claimed = Record.claimedStatus;
        // Pads with false so that the index exists: claiming chest 2 in an empty list leaves
        // false, false, true.
        while (claimed.Count <= chestIdx)
            claimed.Add(false);
        if (chestIdx >= 0)
            claimed[chestIdx] = true;
        SaveData();
    }

    protected override void ForgetStage() => Record.openPositions.Clear();
}
