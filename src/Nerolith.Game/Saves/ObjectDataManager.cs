namespace Nerolith.Data;

/// <summary>Holds the record of one save file, and writes the whole file again whenever a value changes.</summary>
public abstract class ObjectDataManager<TRecord>(string fileName) : IObjectDataManager
    where TRecord : DataObject, new()
{
    /// <summary>Set while the file is unread and could not be moved aside: it may be the only copy of good data.</summary>
    private bool leaveFileAlone;

    protected TRecord Record { get; set; } = new();

    /// <summary>Reads the file, or starts from the defaults when it is missing or unreadable. Never throws.</summary>
    public void LoadData()
    {
        leaveFileAlone = false;
        if (TryRead() is { } saved)
            Record = saved;
        else
            StartAfresh();
    }

    /// <summary>Throws when the write fails; the file then still holds what it held.</summary>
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

    private TRecord? TryRead()
    {
        try
        {
            return DataManager.LoadData<TRecord>(fileName);
        }
        catch (Exception error)
        {
            var keptAs = DataManager.MoveAside(fileName);
            leaveFileAlone = keptAs is null;
            Report(
                error,
                keptAs is null ? "is left as it is, and will not be saved in this run" : $"is kept as {keptAs}"
            );
            return null;
        }
    }

    private void StartAfresh()
    {
        Record = CreateDefault();
        try
        {
            SaveData();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Report(error, "could not be created");
        }
    }

    private void Report(Exception error, string outcome) =>
        Log.Error($"GameDataFile Error: {error}\n{fileName} {outcome}.");
}
