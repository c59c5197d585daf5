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
public sealed class CombatChallengeDataManager() : LevelPositionManager<GameCombatDataObject>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "GameCombatDataFile.binary";

    /// <summary>Whether the next level to play is a combat level.</summary>
    public bool IsCombatMap
    {
        get => Record.isCombatMap;
        set => Set(ref Record.isCombatMap, value);
    }

    protected override ref int MapField => ref Record.currentMap;

    protected override ref int AttemptField => ref Record.currentMapIndex;
}
