using Nerolith.GameEvent;

namespace Nerolith.Data;

/// <summary>The saved progress of the Propeller Madness event.</summary>
[Serializable]
public sealed class PropellerMadnessData : QuestEventData;

/// <summary>The player's progress in the Propeller Madness event.</summary>
public sealed class PropellerMadnessGameEventDataManager() : QuestEventDataManager<PropellerMadnessData>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "PropellerMadnessFile.binary";
}
