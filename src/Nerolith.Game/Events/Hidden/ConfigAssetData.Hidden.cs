/*
 * Loads the Hidden board's slot templates on first use and keeps them for later reads.
 */
using Nerolith.GameEvent;

namespace Nerolith;

public static partial class ConfigAssetData
{
    public static HiddenSlotConfig HiddenSlotConfig => field ??= Load<HiddenSlotConfig>("HIDDEN_SLOT_CONFIG");
}
