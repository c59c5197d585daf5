namespace Nerolith;

/// <summary>How each goal of the older board engine is shown.</summary>
public sealed class ElementConditionCollection : ConfigAsset
{
    public List<ElementConditionConfig> configs = [];

    public ElementConditionConfig GetConfigById(int id) =>
        First(configs, id, row => row.id) ?? throw new KeyNotFoundException($"No goal has the id {id}.");
}

/// <summary>The look of one goal of the older board engine.</summary>
public sealed class ElementConditionConfig : IShared
{
    public int id;
    public Sprite icon = null!;
    public string tooltip = "";
    public string nameItem = "";
}

public static partial class ConfigAssetData
{
    public static ElementConditionCollection ElementConditionCollection =>
        field ??= Load<ElementConditionCollection>("ELEMENT_CONDITION_COLLECTION");
}
