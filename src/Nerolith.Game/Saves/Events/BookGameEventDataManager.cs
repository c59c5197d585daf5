namespace Nerolith.GameEvent;

/// <summary>The saved progress of the Book event.</summary>
[Serializable]
public sealed class BookGameEventData : QuestEventData;

/// <summary>The player's progress in the Book event.</summary>
public sealed class BookGameEventDataManager() : QuestEventDataManager<BookGameEventData>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "BookGameEventFile.binary";
}
