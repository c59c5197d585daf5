using Nerolith.GameEvent;

namespace Nerolith.Data;

// One manager for each save file. A file is read when its manager is first asked for.
public sealed partial class DataManager
{
    public static GamePlayData GamePlayData => field ??= Open<GamePlayData>();
    public static GameTimerData GameTimerData => field ??= Open<GameTimerData>();
    public static Match3ElementDataManager Match3ElementDataManager => field ??= Open<Match3ElementDataManager>();
    public static CombatChallengeDataManager CombatChallengeDataManager => field ??= Open<CombatChallengeDataManager>();
    public static RoomDataManager RoomDataManager => field ??= Open<RoomDataManager>();
    public static SlotMachineDataManager SlotMachineDataManager => field ??= Open<SlotMachineDataManager>();
    public static TutorialDataManager TutorialDataManager => field ??= Open<TutorialDataManager>();
    public static GameEventDataManager GameEventDataManager => field ??= Open<GameEventDataManager>();
    public static BookGameEventDataManager BookGameEventDataManager => field ??= Open<BookGameEventDataManager>();
    public static EndlessGameEventDataManager EndlessGameEventDataManager =>
        field ??= Open<EndlessGameEventDataManager>();
    public static PickaxeGameEventDataManager PickaxeGameEventDataManager =>
        field ??= Open<PickaxeGameEventDataManager>();
    public static PotionGameEventDataManager PotionGameEventDataManager => field ??= Open<PotionGameEventDataManager>();
    public static PropellerMadnessGameEventDataManager PropellerMadnessGameEventDataManager =>
        field ??= Open<PropellerMadnessGameEventDataManager>();

    /// <summary>The managers opened so far, in order.</summary>
    public List<IObjectDataManager> listObjectDataManager = [];

    private static T Open<T>()
        where T : IObjectDataManager, new()
    {
        var manager = new T();
        manager.LoadData();
        instance.listObjectDataManager.Add(manager);
        return manager;
    }
}
