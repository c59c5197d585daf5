namespace Nerolith.Sort;

/// <summary>
/// The catalogue of cakes, the configuration asset <see cref="ConfigAssetData.CakeCollection"/>: a row for each kind,
/// with its id, template and name. A list that cannot be read whole, names one id twice, holds fewer than the two kinds
/// that a stand deals or a template that is not a cake of its row's id is refused with the reason.
/// </summary>
public static class CakeCatalogue
{
    public const string Path = ConfigAssetData.FOLDER + nameof(CakeCollection);

    /// <exception cref="ResourceException">The list is missing or damaged; the message says where and how.</exception>
    public static CakeCollection Read()
    {
        if (Resources.FaultOf<CakeCollection>(Path) is { } unread)
            throw new ResourceException($"The cake list '{Path}.json' {unread}");
        var cakes = ConfigAssetData.CakeCollection;
        if (FindFault(cakes.items) is { } fault)
            throw new ResourceException($"The cake list '{Path}.json' cannot be used: {fault}.");
        cakes.SetupItems();
        return cakes;
    }

    private static string? FindFault(List<ElementConfig>? rows)
    {
        if (rows is null || rows.Count < 2)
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
