using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>
/// The rules of the Potion event on its screen: the supply, the live row, what a tap costs, the check, the step's
/// completion and the chest. The screen shows what this decides and sets its pace.
/// </summary>
public sealed partial class PotionGame
{
    public const string NotEnoughText = "Not Enough Potion";

    public PotionGame(PotionGameEventData record, PotionMapData map)
    {
        (Record, Map) = (record, map);
        LoadStep();
        if (Step is not null && LastAttempt is { } last && PotionEvent.IsAllRight(Step, last))
            NextPotionStep();
    }

    public PotionGameEventData Record { get; }
    public PotionMapData Map { get; }

    /// <summary>The step played; null once the map is solved.</summary>
    public PotionStep? Step { get; private set; }

    /// <summary>The kinds standing in the supply, by supply position; -1 for an empty place.</summary>
    public int[] Supply { get; private set; } = [];

    /// <summary>The kinds standing in the live row, by slot; -1 for an empty slot.</summary>
    public int[] Row { get; private set; } = [];

    /// <summary>The potions found right in this step, which stand in the row and are never paid for again.</summary>
    public List<PotionMissionData> Known { get; } = [];

    /// <summary>Potions placed in the live row and not yet paid.</summary>
    public int CountSelected { get; private set; }

    /// <summary>The row is full and paid, and waits for its check.</summary>
    public bool Armed { get; private set; }

    public int PotionsShown => Record.potionCount - CountSelected;

    public bool IsSolved => PotionEvent.IsFinishAllStep(Record, Map);

    /// <summary>The share of the map's steps solved, from 0 to 1.</summary>
    public float Progress =>
        Map.stepsData.Length == 0 ? 0 : Math.Clamp((Record.currentStep - 1) / (float)Map.stepsData.Length, 0, 1);

    public IReadOnlyList<MissionCompareData> Attempts => Record.dataCurrentMission;

    public MissionCompareData? LastAttempt => Attempts.Count > 0 ? Attempts[^1] : null;

    private static PotionGameEventDataManager Store => DataManager.PotionGameEventDataManager;

    public bool IsKnown(int slot) => Known.Exists(potion => potion.slot == slot);

    /// <summary>Where a row slot's potion goes back to: the supply place of its kind.</summary>
    public int HomeOf(int kind) => Array.IndexOf(SortedKinds(), kind);

    private int[] SortedKinds() => Step is null ? [] : [.. Step.slots.Order()];

    private void LoadStep()
    {
        Step = IsSolved ? null : PotionEvent.GetStepById(Record.currentStep, Map);
        Known.Clear();
        if (Step is not null && LastAttempt is { } last)
            Known.AddRange(last.dataCompare.Where(potion => PotionEvent.IsRight(Step, potion)).Select(Copy));
        Deal();
    }

    /// <summary>Lays out a fresh attempt: the known right potions in their slots, the others in the supply.</summary>
    private void Deal()
    {
        Supply = SortedKinds();
        Row = [.. Supply.Select(_ => -1)];
        foreach (var potion in Known)
        {
            Supply[HomeOf(potion.index)] = -1;
            Row[potion.slot] = potion.index;
        }
        (CountSelected, Armed) = (0, false);
    }

    private static PotionMissionData Copy(PotionMissionData potion) =>
        new() { index = potion.index, slot = potion.slot };
}
