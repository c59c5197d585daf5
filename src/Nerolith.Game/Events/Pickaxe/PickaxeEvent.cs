using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>Creates the Pickaxe event or takes up the saved one; the screen and the home entry share it.</summary>
public static class PickaxeEvent
{
    public const int StartPickaxes = 200;

    private static PickaxeGameEventDataManager Store => DataManager.PickaxeGameEventDataManager;

    /// <summary>The running event's record; null until the clock has a right reading.</summary>
    public static PickaxeGameEventData? CheckEvent()
    {
        if (!GameEventTimer.Inited || GameEventLogic.PickaxeMaps.Count == 0)
            return null;
        // A save that names a map the sheets no longer hold cannot be played: the event starts afresh.
        if (!Store.GetData().isStarting || GameEventLogic.GetPickaxeMap(Store.GetData().idConfig) is null)
            CreateNewEvent();
        return Store.GetData();
    }

    public static void CreateNewEvent() =>
        Store.SetEvent(
            new()
            {
                timeStart = GameEventTimer.instance.CurrentTime,
                timeSpace = GameEventLogic.EventDuration,
                isStarting = true,
                idConfig = Rng.Free.Pick(GameEventLogic.PickaxeMaps).id,
                pickaxeCount = StartPickaxes,
                currentStep = 1,
            }
        );

    /// <summary>Steps are found by their place in the map; a number past the last gives the last.</summary>
    public static PickaxeStep GetStepById(int step, PickaxeMapData map) =>
        map.stepsData[Math.Clamp(step - 1, 0, map.stepsData.Length - 1)];

    public static bool IsFinishAllStep(PickaxeGameEventData record, PickaxeMapData map) =>
        map.stepsData.Length < record.currentStep;

    public static void ShowCountdown(TimerItem timer, PickaxeGameEventData record) =>
        EventExpiry.ShowCountdown(timer, record.timeStart, record.timeSpace);

    public static void RemoveIfExpired() =>
        EventExpiry.RemoveIfExpired(GameEventID.Pickaxe, Store.GetData().timeStart, Store.GetData().timeSpace);
}
