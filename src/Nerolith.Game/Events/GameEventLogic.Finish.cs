using Nerolith.Data;

namespace Nerolith.GameEvent;

// The potions and pickaxes that a won level earns, and what the home entries have yet to announce of them.
public static partial class GameEventLogic
{
    private const int CurrencyPerWin = 2;

    private static readonly Dictionary<GameEventID, int> rewardEventBufferWhenFinish = [];

    /// <summary>Pays the running events for one won level.</summary>
    public static void PushConditionWhenFinishGamePlay()
    {
        if (HasEvent(GameEventID.Potion) && DataManager.PotionGameEventDataManager is var potions)
            PayUnlessOver(
                GameEventID.Potion,
                potions.GetData().timeStart,
                potions.GetData().timeSpace,
                potions.AddPotionCount
            );
        if (HasEvent(GameEventID.Pickaxe) && DataManager.PickaxeGameEventDataManager is var pickaxes)
            PayUnlessOver(
                GameEventID.Pickaxe,
                pickaxes.GetData().timeStart,
                pickaxes.GetData().timeSpace,
                pickaxes.AddPotionCount
            );
    }

    /// <summary>Replaces the amount to announce: two wins in a row still show the last one's.</summary>
    public static void AddRewardBufferWhenFinish(GameEventID gameEvent, int value) =>
        rewardEventBufferWhenFinish[gameEvent] = value;

    public static int GetRewardBufferWhenFinish(GameEventID gameEvent) =>
        rewardEventBufferWhenFinish.GetValueOrDefault(gameEvent);

    public static bool HaveRewardBufferWhenFinish(GameEventID gameEvent) => GetRewardBufferWhenFinish(gameEvent) > 0;

    public static void ResetRewardBufferWhenFinish(GameEventID gameEvent) =>
        rewardEventBufferWhenFinish.Remove(gameEvent);

    /// <summary>Without a right reading nothing tells whether the event still runs, so the win pays it nothing.</summary>
    private static void PayUnlessOver(GameEventID gameEvent, long timeStart, int timeSpace, Action<int> pay)
    {
        if (!GameEventTimer.Inited || GameEventTimer.IsFinishEvent(timeStart, timeSpace))
            return;
        pay(CurrencyPerWin);
        AddRewardBufferWhenFinish(gameEvent, CurrencyPerWin);
    }
}
