namespace Nerolith.Data;

/// <summary>The saved position in the combat levels.</summary>
[Serializable]
public sealed class GameCombatDataObject : DataObject
{
    public int currentMapIndex;
    public int currentMap;
    public bool isCombatMap;
}

/// <summary>The player's position in the combat levels.</summary>
public sealed class CombatChallengeDataManager() : ObjectDataManager<GameCombatDataObject>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "GameCombatDataFile.binary";

    /// <summary>The combat level to play next, counted from 0.</summary>
    public int CurrentMap
    {
        get => Record.currentMap;
        set => Set(ref Record.currentMap, value);
    }

    /// <summary>Attempts made at the current combat level.</summary>
    public int CurrentMapIndex
    {
        get => Record.currentMapIndex;
        set => Set(ref Record.currentMapIndex, value);
    }

    /// <summary>Whether the next level to play is a combat level.</summary>
    public bool IsCombatMap
    {
        get => Record.isCombatMap;
        set => Set(ref Record.isCombatMap, value);
    }
}
