using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith;

/// <summary>
/// The slot machine's rules: the bet, paying for a spin, paying a reel and the achievement chain. Its tables are
/// loaded once a run, by the first slot page; its state is the saved slot record.
/// </summary>
public static partial class SlotMachineLogic
{
    public const int Progress = 1;
    public const int Gold = 2;
    public const int FreeSpins = 3;

    /// <summary>A jackpot of the free-spin item sets this many free spins; it does not add them.</summary>
    public const int FreeSpinGrant = 3;

    public static List<SlotMachineAchievementData> ConfigAchievement { get; } = [];
    public static List<SlotMachinePercentItemData> ConfigPercent { get; } = [];
    public static Dictionary<int, SlotMachinePercentItemData> ConfigPercentDictionary { get; private set; } = [];
    public static Dictionary<int, SlotMachineRewardConfig> ConfigReward { get; private set; } = [];

    /// <summary>Tokens taken by a paid spin, and the multiplier of every payout.</summary>
    public static int ConditionToken { get; set; } = 1;

    /// <summary>The reels of the page spin.</summary>
    public static bool Moving { get; set; }

    public static bool Auto { get; set; }

    /// <summary>The chain was finished in this run.</summary>
    public static bool FinishAll { get; set; }

    /// <summary>Every prize of the chain is won, which ends the machine for good.</summary>
    public static bool IsFinished => Record.Finished || FinishAll;

    public static IReadOnlyList<int> TokenMultiple { get; } = [1, 5, 10, 20, 50];

    public static SlotMachineDataManager Record => DataManager.SlotMachineDataManager;

    public static void SetupConfig(Sheet<SlotMachineAchievementData> sheet)
    {
        if (ConfigAchievement.Count == 0)
            ConfigAchievement.AddRange(sheet.Rows);
    }

    /// <exception cref="InvalidDataException">Two items have the same id.</exception>
    public static void SetupConfigPercent(Sheet<SlotMachinePercentItemData> sheet)
    {
        if (ConfigPercent.Count > 0)
            return;
        ConfigPercentDictionary = sheet.KeyedBy(row => row.Id);
        ConfigPercent.AddRange(sheet.Rows);
    }

    /// <inheritdoc cref="SetupConfigPercent"/>
    public static void SetupConfigReward(Sheet<SlotMachineRewardConfig> sheet)
    {
        if (ConfigReward.Count == 0)
            ConfigReward = sheet.KeyedBy(row => row.IdItem);
    }

    /// <summary>Whether a spin can be paid; says so when it cannot.</summary>
    public static bool PassSpin()
    {
        if (Record.IsFreeSpin || Record.Token >= ConditionToken)
            return true;
        PopupManager.ShowToast("Not Enough Token");
        return false;
    }

    /// <summary>Pays for one spin, with a free spin when one is left.</summary>
    public static void ReduceSpin()
    {
        if (Record.IsFreeSpin)
        {
            Record.FreeSpin--;
            EventDispatcher.PostEvent(EventID.RELOAD_FREE_SPIN);
        }
        else
            Record.Token -= ConditionToken;
        EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY);
    }

    /// <summary>Pays one reel, which shows <paramref name="id"/> in the compare <paramref name="state"/>.</summary>
    public static void CollectRewards(int id, int state, int multiple)
    {
        var amount = multiple * (ConfigPercentDictionary.GetValueOrDefault(id)?.RewardOf(state) ?? 0);
        switch (KindOf(id))
        {
            case Progress:
                Record.ConditionCount += amount;
                break;
            case Gold:
                DataManager.GamePlayData.Gold += amount;
                break;
            case FreeSpins when state == 3:
                Record.FreeSpin = FreeSpinGrant;
                EventDispatcher.PostEvent(EventID.STOP_AUTO_SPIN);
                break;
        }
    }

    /// <summary>The amount that a reel's picture shows; free spins show none.</summary>
    public static int GetRewardsValue(int id, int state, int multiple) =>
        KindOf(id) == FreeSpins ? 0 : multiple * (ConfigPercentDictionary.GetValueOrDefault(id)?.RewardOf(state) ?? 0);

    /// <summary>An id without a row pays nothing.</summary>
    public static int KindOf(int id) => ConfigReward.GetValueOrDefault(id)?.IdReward ?? 0;
}
