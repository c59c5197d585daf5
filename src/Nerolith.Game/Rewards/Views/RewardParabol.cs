namespace Nerolith.UI;

/// <summary>Shows rewards as tiles on curved rows.</summary>
public sealed class RewardParabol : Component
{
    public ParabolTransformController rows = null!;

    /// <summary>The tiles made so far, of which the first is the template.</summary>
    public List<RewardItemInfoUI> items = [];

    private List<RewardItemInfoUI> Shown => items.FindAll(tile => tile.IsActive());

    /// <summary>Gives the tiles, in the order of the rewards.</summary>
    public List<RewardItemInfoUI> Show(List<RewardInfoData> rewards)
    {
        ResetAll();
        foreach (var (reward, place) in rewards.Zip(rows.Show(rewards.Count)))
        {
            var tile = items.Obtain();
            (tile.Node.Position, tile.Node.LocalScale) = (place, Vector3.One);
            tile.Show(reward);
        }
        return Shown;
    }

    public void ResetAll() => items.FreeAll();

    /// <summary>Hands each reward to the home screen, which flies it on from its tile, or from one place for all.</summary>
    public void SendHome(Vector3? start = null)
    {
        foreach (var tile in Shown)
            EventDispatcher.PostEvent(EventID.UPDATE_HOME_REWARD, tile.data, start ?? tile.Node.Position);
    }
}
