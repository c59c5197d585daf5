namespace Nerolith.Match3;

public sealed partial class BoardData
{
    private const int DefaultColourCount = 4;

    /// <summary>What the refill draws. A record that names nothing takes on the default colours at its first use.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public ItemSpawnData GetSpawnData
    {
        get
        {
            if (spawnDataConfig.ids.Length == 0)
                spawnDataConfig.ids =
                [
                    .. ConfigAssetData
                        .Match3GridItemConfig.itemSpawnDataMap.Take(DefaultColourCount)
                        .Select(row => row.id),
                ];
            return spawnDataConfig;
        }
    }
}
