/*
 * Loads the room collection on first use, then keeps it.
 */
using Nerolith.Room;

namespace Nerolith;

public static partial class ConfigAssetData
{
    public static RoomConfigCollection RoomConfigCollection =>
        field ??= Load<RoomConfigCollection>("ROOM_CONFIG_COLLECTION");
}
