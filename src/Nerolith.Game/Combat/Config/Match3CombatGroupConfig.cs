namespace Nerolith.Match3;

/// <summary>A table of enemy groups' templates by id. The game itself loads none.</summary>
public sealed class Match3CombatGroupConfig : ConfigAsset
{
    public ItemWithId[] configs = [];

    public Node? GetTemplateById(int id) => ItemWithId.Find(configs, id)?.template;
}
