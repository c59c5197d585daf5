namespace Nerolith.Data;

/// <summary>A save file that holds a place in a run of levels: the next level and the attempts at it.</summary>
public abstract class LevelPositionManager<TRecord>(string fileName) : ObjectDataManager<TRecord>(fileName)
    where TRecord : DataObject, new()
{
    /// <summary>The level to play next, counted from 0.</summary>
    public int CurrentMap
    {
        get => MapField;
        set => Set(ref MapField, value);
    }

    /// <summary>Attempts made at the current level.</summary>
    public int CurrentMapIndex
    {
        get => AttemptField;
        set => Set(ref AttemptField, value);
    }

    protected abstract ref int MapField { get; }

    protected abstract ref int AttemptField { get; }
}
