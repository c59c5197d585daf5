namespace Nerolith;

/// <summary>Read-only tuning or a catalogue, kept in the JSON file "Config/" plus the name of its type.</summary>
public abstract class ConfigAsset : IShared
{
    /// <summary>The first row with an id, or null. Allocates nothing.</summary>
    protected static TRow? First<TRow>(IReadOnlyList<TRow> rows, int id, Func<TRow, int> idOf)
        where TRow : class
    {
        for (var i = 0; i < rows.Count; i++)
            if (idOf(rows[i]) == id)
                return rows[i];
        return null;
    }
}
