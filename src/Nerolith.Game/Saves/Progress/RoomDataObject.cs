namespace Nerolith.Data;

/// <summary>The saved rooms, in the order in which they were opened.</summary>
[Serializable]
public sealed class RoomDataObject : DataObject
{
    public List<RoomData> rooms = [];
}

/// <summary>How far one room has been decorated.</summary>
[Serializable]
public sealed class RoomData
{
    public int id;
    public bool complete;

    /// <summary>The stage being decorated.</summary>
    public int idRoomModel;

    /// <summary>The pieces bought in that stage.</summary>
    public List<int> idModelCompleted = [];

    /// <summary>The stages completed.</summary>
    public List<int> idRoomModelCompeted = [];

    /// <summary>Whether the finished room's chest was collected.</summary>
    public bool received;
}
