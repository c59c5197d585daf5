using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>The saved progress of an event that is a chain of collecting quests.</summary>
[Serializable]
public abstract class QuestEventData : DataObject, ITimedEvent
{
    public int idQuest;
    public int conditionCount;

    /// <summary>The level goal whose collection the quest counts.</summary>
    public int conditionId;
    public long timeStart;
    public int timeSpace;

    ref long ITimedEvent.TimeStart => ref timeStart;

    public bool isStarting;
    public bool isFinish;
}

/// <summary>The player's progress in a chain of collecting quests.</summary>
public abstract class QuestEventDataManager<TRecord>(string fileName) : EventDataManager<TRecord>(fileName)
    where TRecord : QuestEventData, new()
{
    public void SetConditionCount(int value) => Set(ref Record.conditionCount, Math.Max(0, value));

    public void SetQuestIndex(int idQuest) => Set(ref Record.idQuest, idQuest);

    public void SetQuestCondition(int idCondition) => Set(ref Record.conditionId, idCondition);
}
