namespace Nerolith.GameEvent;

/// <summary>The player's progress in the Potion event.</summary>
public sealed class PotionGameEventDataManager() : StagedEventDataManager<PotionGameEventData>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "PotionGameEventFile.binary";

    protected override ref int Stock => ref Record.potionCount;
    protected override ref int Stage => ref Record.currentStep;

    /// <summary>Whether the map's chest was claimed; it outlasts a change of stage.</summary>
    public bool IsClaimed => Record.claimed;

    public void Claim() => Set(ref Record.claimed, true);

    /// <summary>Records a copy of an attempt.</summary>
    public void SetCompare(IEnumerable<PotionMissionData> attempt)
    {
        var copies = attempt.Select(potion => new PotionMissionData { index = potion.index, slot = potion.slot });
        Record.dataCurrentMission.Add(new MissionCompareData { dataCompare = [.. copies] });
        SaveData();
    }

    protected override void ForgetStage() => Record.dataCurrentMission.Clear();
}
