namespace Nerolith.Data;

/// <summary>Holds the record of one save file, and writes the whole file again whenever a value changes.</summary>
public abstract class ObjectDataManager<TRecord>(string fileName) : IObjectDataManager
    where TRecord : DataObject, new()
{
    /// <summary>Set while the file is unread and could not be moved aside: it may be the only copy of good data.</summary>
    private bool leaveFileAlone;

    protected TRecord Record { get; set; } = new();

    /// <summary>
    /// Reads the file; when it is damaged, its last good copy; and starts from the defaults only when neither can be
    /// read. Never throws.
    /// </summary>
    public void LoadData()
    {
        leaveFileAlone = false;
        var saved = TryRead(out var isCurrent);
        Record = saved ?? CreateDefault();
        if (!isCurrent)
            SaveData();
    }

    /// <summary>Never throws: the save layer reports a failure, and writes the record again with the next save.</summary>
    public void SaveData()
    {
        if (!leaveFileAlone)
            DataManager.SaveData(Record, fileName);
    }

    public void DeleteData()
    {
        if (!leaveFileAlone)
            DataManager.DeleteData(fileName);
        Record = CreateDefault();
    }

    /// <summary>
    /// Whether a file that was never written is written with the defaults as soon as it is read. A store that most
    /// players never use makes its file with its first change instead.
    /// </summary>
    protected virtual bool SavesDefaults => true;

    /// <summary>What a new player starts with.</summary>
    protected virtual TRecord CreateDefault() => new();

    /// <summary>Stores a value in a field of the record, and saves.</summary>
    protected void Set<T>(ref T field, T value)
    {
        field = value;
        SaveData();
    }

    /// <summary>Appends a value to a list of the record and saves, unless the list holds it already.</summary>
    protected void AddOnce<T>(List<T> list, T value)
    {
        if (list.Contains(value))
            return;
        list.Add(value);
        SaveData();
    }

    private TRecord? TryRead(out bool isCurrent)
    {
        try
        {
            var saved = DataManager.LoadData<TRecord>(fileName);
            if (saved is null && Journal.WasCommitted(fileName))
            {
                isCurrent = false;
                return Missing();
            }
            isCurrent = saved is not null || !SavesDefaults;
            return saved;
        }
        catch (UnreadableSaveException)
        {
            // It may be whole: it is neither set aside nor written over, and the save layer tells why.
            isCurrent = true;
            leaveFileAlone = true;
            return null;
        }
        catch (Exception error)
        {
            isCurrent = false;
            var keptAs = DataManager.MoveAside(fileName);
            leaveFileAlone = keptAs is null;
            var last = TryReadLast();
            var kept = keptAs is null ? "is left as it is, and will not be saved in this run" : $"is kept as {keptAs}";
            Log.Error(
                $"GameDataFile Error: {fileName}: {error.Message} It {kept}; "
                    + (last is null ? "the defaults are used." : "its last good copy is used.")
            );
            if (keptAs is not null)
                DataManager.TellOfDamage(restored: last is not null);
            return last;
        }
    }

    /// <summary>
    /// A file removed behind the game's back is no reason to lose what its last good copy holds; without one it starts
    /// afresh, and the player is told so, as of a damaged file.
    /// </summary>
    private TRecord? Missing()
    {
        var last = TryReadLast();
        Log.Error(
            $"GameDataFile Error: {fileName} is missing; "
                + (last is null ? "the defaults are used." : "its last good copy is used.")
        );
        DataManager.TellOfDamage(restored: last is not null);
        return last;
    }

    private TRecord? TryReadLast()
    {
        try
        {
            return DataManager.LoadLastData<TRecord>(fileName);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return null;
        }
    }
}
