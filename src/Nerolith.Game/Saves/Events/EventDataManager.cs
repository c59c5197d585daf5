using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>The save file of one timed event, which gets a new record each time the event starts or ends.</summary>
public abstract class EventDataManager<TRecord>(string fileName)
    : ObjectDataManager<TRecord>(fileName),
        IEventDataManager
    where TRecord : DataObject, new()
{
    public TRecord GetData() => Record;

    public void SetEvent(TRecord newEvent)
    {
        Record = newEvent;
        SaveData();
    }

    public void RemoveEvent() => SetEvent(CreateDefault());

    public void RestartIfAhead(long now)
    {
        if (Record is ITimedEvent timed && TimerItemData.Restart(ref timed.TimeStart, now))
            SaveData();
    }
}
