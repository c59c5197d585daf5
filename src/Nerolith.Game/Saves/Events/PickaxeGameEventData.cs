using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>The saved progress of the Pickaxe event.</summary>
[Serializable]
public sealed class PickaxeGameEventData : DataObject, ITimedEvent
{
    public int pickaxeCount;
    public int currentStep;

    /// <summary>The map chosen when the event started.</summary>
    public int idConfig;
    public long timeStart;
    public int timeSpace;

    ref long ITimedEvent.TimeStart => ref timeStart;

    public bool isStarting;
    public bool isFinish;

    /// <summary>By chest index.</summary>
    public List<bool> claimedStatus = [];

    /// <summary>The cells opened in the current stage, in order.</summary>
    public List<int> openPositions = [];
}
