/*
 * Loads the event collection at first read, then reuses it.
 */
using Nerolith.GameEvent;

namespace Nerolith;

public static partial class ConfigAssetData
{
    public static GameEventCollection GameEventCollection =>
        field ??= Load<GameEventCollection>("GAME_EVENT_COLLECTION");
}
