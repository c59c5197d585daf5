using Nerolith.Data;
using Nerolith.GameEvent;

namespace Nerolith.Match3;

/// <summary>A special that the player may bring into a level: its <see cref="ItemId"/>, and the stock that pays for it.</summary>
public sealed record BoosterDataItem(int id, RewardConfigType typeReward) : IShared
{
    /// <summary>The timer of the offer that makes it free.</summary>
    public TimerItemData? Offer =>
        typeReward switch
        {
            RewardConfigType.Rocket => DataManager.GameTimerData.GetUnLimitedRocket,
            RewardConfigType.TNT => DataManager.GameTimerData.GetUnLimitedTNT,
            RewardConfigType.LightBall => DataManager.GameTimerData.GetUnLimitedLightBall,
            _ => null,
        };

    public bool IsUnLimited =>
        typeReward switch
        {
            RewardConfigType.Rocket => DataManager.GameTimerData.UnLimitedRocket(Now),
            RewardConfigType.TNT => DataManager.GameTimerData.UnLimitedTNT(Now),
            RewardConfigType.LightBall => DataManager.GameTimerData.UnLimitedLightBall(Now),
            _ => false,
        };

    private static long Now => GameEventTimer.instance.CurrentTime;
}

public static partial class Match3Logic
{
    /// <summary>The specials chosen in the level dialog, until they are placed and paid for.</summary>
    public static readonly List<BoosterDataItem> itemsBoosterSelected = [];

    public static bool SelectedItem(BoosterDataItem data) =>
        itemsBoosterSelected.Exists(chosen => chosen.id == data.id);

    public static void AddSelectBooster(BoosterDataItem data) => itemsBoosterSelected.Add(data);

    public static void RemoveSelectBooster(BoosterDataItem data)
    {
        if (itemsBoosterSelected.Find(chosen => chosen.id == data.id) is { } found)
            itemsBoosterSelected.Remove(found);
    }
}
