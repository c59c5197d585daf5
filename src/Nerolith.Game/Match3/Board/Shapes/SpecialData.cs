namespace Nerolith.Match3;

/// <summary>A special that waits to be made where a shape was cleared.</summary>
public sealed class SpecialData(int position, ItemSpecialType type)
{
    /// <summary>The cells that were merged into it; so many pieces are reported as cleared.</summary>
    public readonly List<int> positions = [];

    /// <summary>The colour of the shape.</summary>
    public int id;

    public int position { get; } = position;
    public ItemSpecialType type { get; } = type;

    public GridItem? template => ConfigAssetData.Match3ItemSpecialConfig.GetTemplateType(type);

    public SoundClip? clip =>
        type switch
        {
            ItemSpecialType.RocketVerticle or ItemSpecialType.RocketHorizontal => Sounds.item_RocketCreate,
            ItemSpecialType.Propeller => Sounds.item_PropellerCreate,
            ItemSpecialType.TNT => Sounds.item_TNTCreate,
            _ => Sounds.item_LightBallCreate,
        };

    private static Match3SoundConfig Sounds => ConfigAssetData.Match3SoundConfig;
}
