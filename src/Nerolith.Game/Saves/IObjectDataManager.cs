namespace Nerolith.Data;

/// <summary>The owner of one save file.</summary>
public interface IObjectDataManager
{
    void LoadData();
    void SaveData();
    void DeleteData();
}
