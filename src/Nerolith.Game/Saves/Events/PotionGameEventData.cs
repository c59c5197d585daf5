using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>The saved progress of the Potion event.</summary>
[Serializable]
public sealed class PotionGameEventData : DataObject, ITimedEvent
{
    public int potionCount;
    public int currentStep;

    /// <summary>The map chosen when the event started.</summary>
    public int idConfig;

    /// <summary>The attempts made in the current stage, in order.</summary>
    public List<MissionCompareData> dataCurrentMission = [];
    public long timeStart;
    public int timeSpace;

    ref long ITimedEvent.TimeStart => ref timeStart;

    public bool isStarting;
    public bool isFinish;
    public bool claimed;
}

/// <summary>One attempt: the potions that were placed.</summary>
[Serializable]
public sealed class MissionCompareData
{
    public List<PotionMissionData> dataCompare = [];
}

/// <summary>A kind of potion, and the slot that it was placed in.</summary>
[Serializable]
public sealed class PotionMissionData
{
    public int index;
    public int slot;
}
