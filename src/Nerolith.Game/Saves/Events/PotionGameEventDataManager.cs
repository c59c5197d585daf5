namespace Nerolith.GameEvent;

/// <summary>The player's progress in the Potion event.</summary>
public sealed class PotionGameEventDataManager() : EventDataManager<PotionGameEventData>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "PotionGameEventFile.binary";

    /// <summary>Whether the map's chest was claimed; it outlasts <see cref="NextStep()"/>.</summary>
    public bool IsClaimed => Record.claimed;

    public void Claim() => Set(ref Record.claimed, true);

    public bool CanCompare(int count) => Record.potionCount >= count;

    public void AddPotionCount(int value) => Set(ref Record.potionCount, Record.potionCount + value);

    public void ReducePotionCount(int count) => AddPotionCount(-count);

    /// <summary>Records a copy of an attempt.</summary>
    public void SetCompare(IEnumerable<PotionMissionData> attempt)
    {
        var copies = attempt.Select(potion => new PotionMissionData { index = potion.index, slot = potion.slot });
        Record.dataCurrentMission.Add(new MissionCompareData { dataCompare = [.. copies] });
        SaveData();
    }

    /// <summary>Forgets the attempts of the current stage.</summary>
    public void FinishData() => NextStep(Record.currentStep);

    public int NextStep()
    {
        NextStep(Record.currentStep + 1);
        return Record.currentStep;
    }

    public void NextStep(int nextStep)
    {
        Record.dataCurrentMission.Clear();
        Set(ref Record.currentStep, nextStep);
    }
}
