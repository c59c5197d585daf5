using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>The saved schedule of the timed events.</summary>
[Serializable]
public sealed class GameEventData : DataObject
{
    /// <summary>The running events, in the order in which they started.</summary>
    public List<GameEventID> eventInGame = [];

    /// <summary>The events that have shown their tutorial.</summary>
    public List<GameEventID> firstEvent = [];
}

/// <summary>Which events are running, and which the player has opened before.</summary>
public sealed class GameEventDataManager() : ObjectDataManager<GameEventData>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "GameEventDataFile.binary";

    public GameEventData GetData() => Record;

    public void AddEvent(GameEventID id) => AddOnce(Record.eventInGame, id);

    public void RemoveEvent(GameEventID id)
    {
        if (Record.eventInGame.Remove(id))
            SaveData();
    }

    public bool FirstOpen(GameEventID id) => !Record.firstEvent.Contains(id);

    public void SetFirstOpenEvent(GameEventID id) => AddOnce(Record.firstEvent, id);
}
