using Nerolith.Data;

namespace Nerolith.Room;

/// <summary>The room that the player is decorating, as the screens reach it.</summary>
public static class RoomLogic
{
    public static RoomLoader? loader { get; internal set; }

    /// <summary>The room on the home screen.</summary>
    public static RoomVisual? visual => loader?.room;

    public static bool Finished => visual is { IsFinished: true };

    /// <summary>The saved record of the room; a new player gets the first room's.</summary>
    public static RoomData Record
    {
        get
        {
            CreateFirstRoom();
            return DataManager.RoomDataManager.GetLastRoom!;
        }
    }

    /// <summary>A saved room that the game no longer has shows as the last one.</summary>
    public static ItemRoomConfig Current => Rooms.GetRoomConfigById(Record.id) ?? Rooms.configs[^1];

    private static RoomConfigCollection Rooms => ConfigAssetData.RoomConfigCollection;

    public static bool CreateFirstRoom()
    {
        var isFirst = DataManager.RoomDataManager.GetLastRoom is null;
        if (isFirst)
            DataManager.RoomDataManager.CreateFirstRoom(Rooms.GetFirstRoom.template.CreateDataRoom());
        return isFirst;
    }

    public static List<RewardInfoData>? GetRewardRoomById(int id) =>
        Array.Find(Rooms.rewardConfig, chest => chest.Id == id) is { } row
            ? [.. row.RewardId.Zip(row.RewardValue, (kind, amount) => new RewardInfoData { id = kind, value = amount })]
            : null;

    public static void ShowUI() => visual?.Show();

    public static void HideUI() => UI.ArenaUnlockController.HideUnlockUI();

    /// <summary>Reveals a bought item, and moves on if it completes its stage.</summary>
    public static void UnlockModel(ModelConfig item)
    {
        visual?.UnlockModel(item);
        EventDispatcher.PostEvent(EventID.UNLOCK_TASK_ARENA);
    }

    /// <summary>Marks the room's chest as taken, and brings in the next room.</summary>
    public static void LeaveRoom()
    {
        DataManager.RoomDataManager.ReceiveLastRoom();
        NextRoom(Record.id);
    }

    /// <summary>After the last room nothing changes.</summary>
    public static void NextRoom(int currentRoomId)
    {
        if (Rooms.GetNextConfig(currentRoomId) is { } next)
        {
            DataManager.RoomDataManager.CreateRoom(next.template.CreateDataRoom());
            loader?.Load();
        }
        EventDispatcher.PostEvent(EventID.UNLOCK_TASK_ARENA);
    }
}
