/*
 * Loads each of three board config assets on first read and keeps it in its property's backing
 * field, so later reads return the same object.
 */
using Nerolith.Match3;

namespace Nerolith;

public static partial class ConfigAssetData
{
    public static Match3GridItemConfig Match3GridItemConfig =>
        field ??= Load<Match3GridItemConfig>("MATCH_3_GRID_ITEM_CONFIG");

    public static Match3ItemSpecialConfig Match3ItemSpecialConfig =>
        field ??= Load<Match3ItemSpecialConfig>("MATCH_3_ITEM_SPECIAL_CONFIG");

    public static Match3GroupElementConfig Match3GroupElementConfig =>
        field ??= Load<Match3GroupElementConfig>("MATCH_GROUP_ELEMENT_CONFIG");
}
