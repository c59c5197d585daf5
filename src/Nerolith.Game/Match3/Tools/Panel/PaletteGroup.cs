namespace Nerolith.Match3;

/// <summary>A tab of the editor's tool panel: brushes that belong together, such as the layers or the spawners.</summary>
public sealed class PaletteGroup
{
    public string name = "";
    public Sprite? icon;
    public ItemWithId[] entries = [];

    /// <summary>Its entries choose a spawner, not an element.</summary>
    public bool spawners;
}
