/*
 * Finds the templates of board pieces by id, one table per kind of piece, and the result of
 * swapping two specials. The lookups by id share TemplateOf, which indexes a table the first time
 * it is asked for and reuses that index afterwards. CombineSpecial scans its rows on each call
 * instead.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nerolith;

/// <summary>The older board engine's templates by id. An unknown id, or one that a table holds twice, throws.</summary>
public sealed class ElementConfigCollection : ConfigAsset
{
    /// <summary>The board editor's palette.</summary>
    public ElementConfig[] allItems = [];
    public ElementConfig[] slots = [];

    /// <summary>The plain items, which the editor offers for spawning.</summary>
    public ElementConfig[] matchItems = [];
    public ElementConfig[] items = [];
    public ElementConfig[] blocker = [];
    public ElementConfig[] bottomLayer = [];
    public ElementConfig[] upperLayer = [];
    public ElementCombineConfig[] combineDatas = [];

    /// <summary>
    /// Keyed by the array object, as arrays compare by reference: assigning a new array to a table
    /// gets it a new index, while rows replaced inside an indexed array go unnoticed.
    /// </summary>
    private readonly Dictionary<ElementConfig[], Dictionary<int, ElementConfig>> indexes = [];

    public Node GetItemById(int id) => TemplateOf(items, id);

    public Node GetSlotById(int id) => TemplateOf(slots, id);

    public Node GetBlockerById(int id) => TemplateOf(blocker, id);

    public Node GetBottomLayerById(int id) => TemplateOf(bottomLayer, id);

    public Node GetUpperLayerById(int id) => TemplateOf(upperLayer, id);

    public bool CombineSpecial(int id1, int id2, [NotNullWhen(true)] out Node? template)
    {
        // The first row that holds both ids, in either order, wins; without one the template is
        // null.
        template = Array.Find(combineDatas, row => row.Combines(id1, id2))?.template;
        return template is not null;
    }

    private Node TemplateOf(ElementConfig[] table, int id)
    {
        if (!indexes.TryGetValue(table, out var index))
            indexes[table] = index = table.ToDictionary(row => row.id);
        return index[id].template;
    }
}

public static partial class ConfigAssetData
{
    public static ElementConfigCollection ElementConfigCollection =>
        field ??= Load<ElementConfigCollection>("ELEMENT_CONFIG_COLLECTION");
}
