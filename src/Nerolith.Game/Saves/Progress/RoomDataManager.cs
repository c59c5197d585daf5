namespace Nerolith.Data;

/// <summary>The rooms that the player has opened. The last one is being decorated.</summary>
public sealed class RoomDataManager() : ObjectDataManager<RoomDataObject>(GAME_DATA_FILE)
{
    public const string GAME_DATA_FILE = "RoomDataFile.binary";

    public RoomDataObject GetData => Record;
    public RoomData? GetLastRoom => Record.rooms.LastOrDefault();
    public bool LastRoomReceived => GetLastRoom is { received: true };

    public void CreateFirstRoom(RoomData room) => CreateRoom(room);

    public void CreateRoom(RoomData room)
    {
        Record.rooms.Add(room);
        SaveData();
    }

    /// <summary>Saves a room that the caller has changed in place.</summary>
    public void SaveRoom() => SaveData();

    /// <summary>Marks the last room's chest as collected; there must be a room.</summary>
    public void ReceiveLastRoom() => Set(ref Record.rooms[^1].received, true);
}
