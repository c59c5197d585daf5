namespace Nerolith.Data;

/// <summary>The saved state of the slot machine.</summary>
[Serializable]
public sealed class SlotMachineDataObject : DataObject
{
    public bool firstOpened;
    public int token = 10;
    public int freeSpinCount;
    public int conditionCount;
    public int idAchievement;
    public int multiple;
    public bool finished;
}

/// <summary>The player's tokens, free spins and achievements at the slot machine.</summary>
public sealed class SlotMachineDataManager() : ObjectDataManager<SlotMachineDataObject>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "SlotMachineDataFile.binary";

    public SlotMachineDataObject GetData => Record;
    public bool IsFreeSpin => FreeSpin > 0;

    public bool FirstOpened
    {
        get => Record.firstOpened;
        set => Set(ref Record.firstOpened, value);
    }

    public int Token
    {
        get => Record.token;
        set => Set(ref Record.token, value);
    }

    public int FreeSpin
    {
        get => Record.freeSpinCount;
        set => Set(ref Record.freeSpinCount, value);
    }

    /// <summary>Progress towards the current achievement.</summary>
    public int ConditionCount
    {
        get => Record.conditionCount;
        set => Set(ref Record.conditionCount, value);
    }

    public int IdAchievement
    {
        get => Record.idAchievement;
        set => Set(ref Record.idAchievement, value);
    }

    /// <summary>The chosen spin multiplier.</summary>
    public int Multiple
    {
        get => Record.multiple;
        set => Set(ref Record.multiple, value);
    }

    /// <summary>Whether the last achievement has been reached.</summary>
    public bool Finished
    {
        get => Record.finished;
        set => Set(ref Record.finished, value);
    }
}
