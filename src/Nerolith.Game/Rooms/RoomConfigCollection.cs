namespace Nerolith.Room;

/// <summary>The rooms in the order in which they are decorated, and their chests.</summary>
public sealed class RoomConfigCollection : ConfigAsset
{
    public ItemRoomConfig[] configs = [];
    public RoomRewardConfig[] rewardConfig = [];

    public ItemRoomConfig GetFirstRoom => configs[0];

    public ItemRoomConfig? GetRoomConfigById(int id) => First(configs, id, room => room.id);

    public ItemRoomConfig? GetNextConfig(int currentId) =>
        configs.SkipWhile(room => room.id != currentId).ElementAtOrDefault(1);
}

/// <summary>One room: its furniture, and the bare picture behind it, which the levels show too.</summary>
public sealed class ItemRoomConfig
{
    public int id;
    public RoomVisual template = null!;
    public Sprite backGround = null!;
}

/// <summary>What the chest of a finished room holds: reward kinds, and their amounts in the same order.</summary>
public sealed class RoomRewardConfig
{
    public int Id;
    public int[] RewardId = [];
    public int[] RewardValue = [];
}
