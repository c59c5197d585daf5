namespace Nerolith.Engine;

/// <summary>The checksums of each file's current generation and of the one before it, which is kept beside it.</summary>
internal sealed class StorageLedger
{
    public const string FileName = "Saves.ledger";

    /// <summary>The row that marks a whole ledger. No file has this name, and a reader that does not know it sees none.</summary>
    private const string WholeRow = "(whole)";

    private readonly Dictionary<string, Sums> files = new(StringComparer.Ordinal);

    public readonly record struct Sums(string? Current, string? Last);

    /// <summary>A file that the ledger does not know, as one saved before it existed, has no sums and is not checked.</summary>
    public Sums this[string name]
    {
        get => files.GetValueOrDefault(name);
        set => files[name] = value;
    }

    /// <summary>
    /// Whether the last generations of all files make one whole state, the one before the last commit: each file that
    /// the commit did not write has the same bytes in both. A ledger without the mark is not whole.
    /// </summary>
    public bool Whole { get; set; }

    /// <summary>The files whose current generation differs from their last: in a whole ledger, what the last commit changed.</summary>
    public IEnumerable<string> Changed =>
        files
            .Where(file => file.Value.Current is not null && file.Value.Current != file.Value.Last)
            .Select(file => file.Key);

    /// <summary>The files that it knows.</summary>
    public IEnumerable<string> Names => files.Keys;

    public void Forget(string name) => files.Remove(name);

    public byte[] ToBytes()
    {
        List<string?[]> rows =
        [
            .. files
                .OrderBy(file => file.Key, StringComparer.Ordinal)
                .Select(file => (string?[])[file.Key, file.Value.Current, file.Value.Last]),
        ];
        if (Whole)
            rows.Add([WholeRow, null, null]);
        return StorageSeal.Seal(rows);
    }

    /// <summary>The ledger that the bytes hold, or null when they are damaged.</summary>
    public static StorageLedger? Parse(byte[] bytes)
    {
        if (StorageSeal.Open(bytes) is not { } rows || rows.Any(row => row is not [{ }, _, _]))
            return null;
        var ledger = new StorageLedger();
        foreach (var row in rows)
            if (row[0] == WholeRow)
                ledger.Whole = true;
            else
                ledger[row[0]!] = new(row[1], row[2]);
        return ledger;
    }
}
