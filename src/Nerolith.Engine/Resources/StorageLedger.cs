namespace Nerolith.Engine;

/// <summary>The checksums of each file's current generation and of the one before it, which is kept beside it.</summary>
internal sealed class StorageLedger
{
    public const string FileName = "Saves.ledger";

    private readonly Dictionary<string, Sums> files = new(StringComparer.Ordinal);

    public readonly record struct Sums(string? Current, string? Last);

    /// <summary>A file that the ledger does not know, as one saved before it existed, has no sums and is not checked.</summary>
    public Sums this[string name]
    {
        get => files.GetValueOrDefault(name);
        set => files[name] = value;
    }

    public void Forget(string name) => files.Remove(name);

    public byte[] ToBytes() =>
        StorageSeal.Seal(
            files
                .OrderBy(file => file.Key, StringComparer.Ordinal)
                .Select(file => (string?[])[file.Key, file.Value.Current, file.Value.Last])
        );

    /// <summary>The ledger that the bytes hold, or null when they are damaged.</summary>
    public static StorageLedger? Parse(byte[] bytes)
    {
        if (StorageSeal.Open(bytes) is not { } rows || rows.Any(row => row is not [{ }, _, _]))
            return null;
        var ledger = new StorageLedger();
        foreach (var row in rows)
            ledger[row[0]!] = new(row[1], row[2]);
        return ledger;
    }
}
