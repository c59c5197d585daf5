namespace Nerolith.Match3;

/// <summary>The templates of the multi-cell elements by id.</summary>
public sealed class Match3GroupElementConfig : ConfigAsset
{
    public ItemWithId[] configs = [];

    public Node? GetTemplateById(int id) => ItemWithId.Find(configs, id)?.template;
}
