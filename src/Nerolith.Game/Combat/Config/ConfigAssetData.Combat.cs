/*
 * Loads each combat catalogue on its first read and caches it, so that later reads share one
 * object.
 */
using Nerolith.Match3;

namespace Nerolith;

public static partial class ConfigAssetData
{
    public static ChallengeCombatConfigCollection ChallengeCombatConfigCollection =>
        field ??= Load<ChallengeCombatConfigCollection>("CHALLENGE_CONFIG");
    public static ChallengeCombatMapConfig ChallengeCombatMapConfig =>
        field ??= Load<ChallengeCombatMapConfig>("CHALLENGE_CONFIG_MAP");
}
