using Nerolith.Match3;

namespace Nerolith.Data;

/// <summary>The stock of in-level boosters and pre-level specials. Of two entries with one id, the first counts.</summary>
public sealed class Match3ElementDataManager() : ObjectDataManager<Match3ElementDataObject>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "Match3ElementDataFile.binary";

    public Match3ElementDataObject GetData => Record;

    public bool ContainBooster(int id) => Holds(Record.booster, id);

    public int CountBooster(int id) => Find(Record.booster, id)?.count ?? 0;

    public void AddBooster(int id, int value = 1) => Set(ref Entry(Record.booster, id).count, CountBooster(id) + value);

    public void ReduceBooster(int id)
    {
        if (CountBooster(id) > 0)
            AddBooster(id, -1);
    }

    public bool ContainSpecial(int id) => Holds(Record.special, id);

    public int CountSpecial(int id) => Find(Record.special, id)?.count ?? 0;

    public void AddSpecial(int id, int value) => Set(ref Entry(Record.special, id).count, CountSpecial(id) + value);

    public void ReduceSpecial(int id, int value) =>
        Set(ref Entry(Record.special, id).count, Math.Max(0, CountSpecial(id) - value));

    /// <summary>True once the item has been recorded by <see cref="AddNewItem"/>.</summary>
    public bool IsNewItem(int id) => Record.itemIds.Contains(id);

    /// <summary>True once the state has been recorded by <see cref="AddNewState"/>.</summary>
    public bool IsNewState(int id) => Record.stateIds.Contains(id);

    public void AddNewItem(int id) => AddOnce(Record.itemIds, id);

    public void AddNewState(int id) => AddOnce(Record.stateIds, id);

    /// <summary>Appends an entry of one for each booster that the player has none of, without saving.</summary>
    public void CreateStartData() => WithStartingStock(Record);

    protected override Match3ElementDataObject CreateDefault() => WithStartingStock(new());

    private static Match3ElementDataObject WithStartingStock(Match3ElementDataObject record)
    {
        foreach (int id in Enum.GetValues<BoosterType>())
            if (!Holds(record.booster, id))
                record.booster.Add(new BoosterItemData { id = id, count = 1 });
        return record;
    }

    private static bool Holds(List<BoosterItemData> stock, int id) =>
        stock.Exists(entry => entry.id == id && entry.count > 0);

    private static BoosterItemData? Find(List<BoosterItemData> stock, int id) => stock.Find(entry => entry.id == id);

    private static BoosterItemData Entry(List<BoosterItemData> stock, int id)
    {
        var entry = Find(stock, id);
        if (entry is null)
            stock.Add(entry = new BoosterItemData { id = id });
        return entry;
    }
}
