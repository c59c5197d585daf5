namespace Nerolith.Match3;

/// <summary>Checks that a level's multi-cell elements are in the right list, have their kind's shape and lie apart.</summary>
internal static class GroupShapes
{
    /// <summary>The first thing wrong with a list whose ids are known and whose entries have cells, or null.</summary>
    public static string? FindFault(string key, GroupElementData[] groups, bool liesOver) =>
        OverlapFault(key, groups)
        ?? groups.Select(group => KindFault(key, group, liesOver)).FirstOrDefault(fault => fault is not null);

    private static string? OverlapFault(string key, GroupElementData[] groups) =>
        groups
            .SelectMany(group => group.positions)
            .CountBy(cell => cell)
            .Where(uses => uses.Value > 1)
            .Select(uses => $"{key} names row {uses.Key.RowIndex}, column {uses.Key.ColumnIndex} twice")
            .FirstOrDefault();

    private static string? KindFault(string key, GroupElementData group, bool liesOver) =>
        ConfigAssetData.Match3GridItemConfig.GetStateById(group.id) switch
        {
            ElementCommanderState => $"{key} names the id {group.id}, which only a commander can place",
            GroupState kind when kind.LiesOver != liesOver =>
                $"{key} names the id {group.id}, which belongs in the other list of elements",
            GroupState kind when !kind.Footprint.Fits(group.positions) =>
                $"{key} holds an element of the id {group.id} that is not {kind.Footprint}",
            _ => null,
        };
}
