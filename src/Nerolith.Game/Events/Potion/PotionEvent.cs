using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>Creates the Potion event or takes up the saved one; the screen and the home entry share it.</summary>
public static class PotionEvent
{
    public const int StartPotions = 120;

    private static PotionGameEventDataManager Store => DataManager.PotionGameEventDataManager;

    /// <summary>The running event's record; null until the clock has a right reading.</summary>
    public static PotionGameEventData? CheckEvent()
    {
        if (!GameEventTimer.Inited || GameEventLogic.PotionMaps.Count == 0)
            return null;
        // A save that names a map the sheets no longer hold cannot be played: the event starts afresh.
        if (!Store.GetData().isStarting || GameEventLogic.GetPotionMap(Store.GetData().idConfig) is null)
            CreateNewEvent();
        return Store.GetData();
    }

    public static void CreateNewEvent()
    {
        var map = Rng.Free.Pick(GameEventLogic.PotionMaps);
        Store.SetEvent(
            new()
            {
                timeStart = GameEventTimer.instance.CurrentTime,
                timeSpace = GameEventLogic.EventDuration,
                isStarting = true,
                idConfig = map.id,
                potionCount = StartPotions,
                currentStep = GetFirstStepID(map),
            }
        );
    }

    public static int GetFirstStepID(PotionMapData map) => map.stepsData.Min(step => step.id);

    public static PotionStep? GetStepById(int stepId, PotionMapData map) =>
        Array.Find(map.stepsData, step => step.id == stepId);

    public static PotionStep? GetNextStep(int stepId, PotionMapData map) => GetStepById(stepId + 1, map);

    /// <summary>The map is solved once the step played has passed its last row's id.</summary>
    public static bool IsFinishAllStep(PotionGameEventData record, PotionMapData map) =>
        map.stepsData.Length > 0 && map.stepsData[^1].id < record.currentStep;

    /// <summary>Whether every slot of the attempt holds the kind that the step wants there.</summary>
    public static bool IsAllRight(PotionStep step, MissionCompareData attempt) =>
        attempt.dataCompare.Count == step.slots.Length && attempt.dataCompare.All(potion => IsRight(step, potion));

    public static bool IsRight(PotionStep step, PotionMissionData potion) =>
        potion.slot >= 0 && potion.slot < step.slots.Length && step.slots[potion.slot] == potion.index;

    public static void ShowCountdown(TimerItem timer, PotionGameEventData record) =>
        EventExpiry.ShowCountdown(timer, record.timeStart, record.timeSpace);

    public static void RemoveIfExpired() =>
        EventExpiry.RemoveIfExpired(GameEventID.Potion, Store.GetData().timeStart, Store.GetData().timeSpace);
}
