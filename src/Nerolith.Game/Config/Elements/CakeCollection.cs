namespace Nerolith;

/// <summary>The cakes of the cake sort board by id. An unknown id, or one that the list holds twice, throws.</summary>
public sealed class CakeCollection : ConfigAsset
{
    public List<ElementConfig> items = [];

    private Dictionary<int, ElementConfig> itemsDic = [];

    public void SetupItems() => itemsDic = items.ToDictionary(row => row.id);

    public ElementConfig GetConfigById(int id)
    {
        if (itemsDic.Count == 0)
            SetupItems();
        return itemsDic[id];
    }

    public Node GetItemById(int id) => GetConfigById(id).template;
}

public static partial class ConfigAssetData
{
    public static CakeCollection CakeCollection => field ??= Load<CakeCollection>("CAKE_CONFIG_COLLECTION");
}
