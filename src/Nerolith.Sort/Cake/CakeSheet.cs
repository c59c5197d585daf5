namespace Nerolith.Sort;

/// <summary>
/// The catalogue of cakes, kept as a sheet: a row for each kind, with its id, template and name. A sheet that cannot be
/// read whole, names one id twice or a template that is not a cake of its row's id is refused with the reason.
/// </summary>
public static class CakeSheet
{
    public const string Path = "Sort/Cake/Cakes";

    /// <exception cref="ResourceException">The sheet is missing or damaged; the message says where and how.</exception>
    public static CakeCollection Read(string path = Path)
    {
        if (Resources.FaultOf<Sheet<ElementConfig>>(path) is { } unread)
            throw new ResourceException($"The cake sheet '{path}.csv' {unread}");
        var sheet = Resources.Require<Sheet<ElementConfig>>(path);
        if (FindFault(sheet.Rows) is { } fault)
            throw new ResourceException($"The cake sheet '{path}.csv' cannot be used: {fault}.");
        var collection = new CakeCollection { items = [.. sheet.Rows] };
        collection.SetupItems();
        return collection;
    }

    private static string? FindFault(IReadOnlyList<ElementConfig> rows)
    {
        if (rows.Count < 2)
            return "it lists fewer than the two kinds that a stand deals";
        var seen = new HashSet<int>();
        foreach (var row in rows)
        {
            if (!seen.Add(row.id))
                return $"the id {row.id} has two rows";
            if (row.template?.Find<CakeItem>() is not { } cake)
                return $"the row of id {row.id} names no cake template";
            if (cake.id != row.id)
                return $"the row of id {row.id} names the template of cake {cake.id}";
        }
        return null;
    }
}
