namespace Nerolith.GameEvent;

/// <summary>The player's progress in the Pickaxe event. Its "potion count" is the number of pickaxes.</summary>
public sealed class PickaxeGameEventDataManager() : EventDataManager<PickaxeGameEventData>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "PickaxeGameEventFile.binary";

    public bool CanCompare(int count) => Record.pickaxeCount >= count;

    public void AddPotionCount(int value) => Set(ref Record.pickaxeCount, Record.pickaxeCount + value);

    public void ReducePotionCount(int count) => AddPotionCount(-count);

    public void OpenPosition(int pos)
    {
        Record.openPositions.Add(pos);
        SaveData();
    }

    public bool IsClaimed(int chestIdx) => Record.claimedStatus.ElementAtOrDefault(chestIdx);

    public void Claim(int chestIdx)
    {
        var claimed = Record.claimedStatus;
        while (claimed.Count <= chestIdx)
            claimed.Add(false);
        if (chestIdx >= 0)
            claimed[chestIdx] = true;
        SaveData();
    }

    /// <summary>Closes the cells of the current stage again.</summary>
    public void FinishData() => NextStep(Record.currentStep);

    public int NextStep()
    {
        NextStep(Record.currentStep + 1);
        return Record.currentStep;
    }

    public void NextStep(int nextStep)
    {
        Record.openPositions.Clear();
        Set(ref Record.currentStep, nextStep);
    }
}
