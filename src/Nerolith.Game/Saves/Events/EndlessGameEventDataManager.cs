using Nerolith.GameEvent;

namespace Nerolith.Data;

/// <summary>The saved progress of the Endless event.</summary>
[Serializable]
public sealed class EndlessEventData : DataObject, ITimedEvent
{
    /// <summary>The id of the next reward to claim.</summary>
    public int current;
    public long timeStart;
    public int timeSpace;

    ref long ITimedEvent.TimeStart => ref timeStart;

    public bool isStarting;
    public bool isFinish;
}

/// <summary>The player's progress in the Endless event.</summary>
public sealed class EndlessGameEventDataManager() : EventDataManager<EndlessEventData>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "EndlessGameEventFile.binary";

    public void SetNextEndless(int index) => Set(ref Record.current, index);
}
