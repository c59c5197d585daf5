namespace Nerolith.UI;

/// <summary>A panel that lists what a chest holds, in rows.</summary>
public sealed class RewardInfoUI : Component
{
    /// <summary>The rows made so far, of which the first is the template.</summary>
    public List<RewardInfoRows> items = [];

    /// <summary>Shows the panel, or hides it if it is showing.</summary>
    public void Show(IEnumerable<RewardInfoData> rewards)
    {
        Node.SetActive(!Node.IsActive);
        items.FreeAll();
        foreach (var row in rewards.Chunk(items[0].items.Length))
            items.Obtain().Show(row);
    }

    public void Hide() => Node.SetActive(false);
}

/// <summary>One row of the panel: tiles, with a connector between each two of them.</summary>
public sealed class RewardInfoRows : Component
{
    public RewardItemInfoUI[] items = [];
    public Node[] connects = [];

    public void Show(RewardInfoData[] rewards)
    {
        Array.ForEach(items, tile => tile.Hide());
        foreach (var (tile, reward) in items.Zip(rewards))
            tile.Show(reward);
        foreach (var (index, connector) in connects.Index())
            connector.SetActive(index < rewards.Length - 1);
    }
}
