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

    /// <summary>Beside the thirteen: its file is made only when a timed reward waits for a right clock.</summary>
    public static WaitingRewardData WaitingRewardData => field ??= Open<WaitingRewardData>();

    /// <summary>The files of the thirteen managers.</summary>
    public static readonly string[] FileNames =
    [
        GamePlayData.GAME_DATA_FILE,
        GameTimerData.GAME_DATA_FILE,
        Match3ElementDataManager.GAME_DATA_FILE,
        CombatChallengeDataManager.GAME_DATA_FILE,
        RoomDataManager.GAME_DATA_FILE,
        SlotMachineDataManager.GAME_DATA_FILE,
        TutorialDataManager.GAME_DATA_FILE,
        GameEventDataManager.GAME_DATA_FILE,
        BookGameEventDataManager.GAME_DATA_FILE,
        EndlessGameEventDataManager.GAME_DATA_FILE,
        PickaxeGameEventDataManager.GAME_DATA_FILE,
        PotionGameEventDataManager.GAME_DATA_FILE,
        PropellerMadnessGameEventDataManager.GAME_DATA_FILE,
    ];

    /// <summary>The managers opened so far, in order.</summary>
    public List<IObjectDataManager> listObjectDataManager = [];

    /// <summary>
    /// Readies the saves for a host, before it opens the folder: the open then reads every save file ahead, one that an
    /// older folder's ledger does not know yet included, so that none is first found unreadable in the middle of play.
    /// </summary>
    public static void Ready() => Journal.Expect(FileNames);

    private static T Open<T>()
        where T : IObjectDataManager, new()
    {
        var manager = new T();
        manager.LoadData();
        instance.listObjectDataManager.Add(manager);
        return manager;
    }
}
