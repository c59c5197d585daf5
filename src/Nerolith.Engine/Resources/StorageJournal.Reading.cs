namespace Nerolith.Engine;

// Opening the folder once a launch: finishing a commit that a crash cut short, and checking what is read.
public static partial class Journal
{
    private static StorageLedger? ledger;
    private static StorageCommit? unfinished;

    private static StorageLedger Ledger => ledger ?? throw new InvalidOperationException("The folder is not open.");

    /// <summary>The file's bytes as last committed, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">The bytes fail their checksum.</exception>
    public static byte[]? Read(string name)
    {
        if (pending.TryGetValue(name, out var bytes))
            return bytes;
        Open();
        return unfinished?.Find(name) is { } entry && Files.Exists(entry.Draft)
            ? Verified(entry.Draft, entry.Sum)
            : Verified(name, Ledger[name].Current);
    }

    /// <summary>The file's generation before the last commit; null when there is none that passes its checksum.</summary>
    public static byte[]? ReadLast(string name)
    {
        Open();
        try
        {
            return Ledger[name].Last is { } sum ? Verified(name + LastSuffix, sum) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static byte[]? Verified(string path, string? sum) =>
        Files.ReadBytes(path) is not { } bytes ? null
        : sum is null || StorageSeal.Sum(bytes) == sum ? bytes
        : throw new InvalidDataException("The file does not match its checksum.");

    private static void Open()
    {
        if (ledger is not null)
            return;
        ledger = ReadSealed(StorageLedger.FileName, StorageLedger.Parse) ?? new();
        unfinished = ReadSealed(StorageCommit.FileName, StorageCommit.Parse);
        foreach (var draft in Files.List("", "*" + DraftSuffix))
            if (unfinished?.Entries.Exists(entry => entry.Draft == draft) != true)
                Quietly(() => Files.Delete(draft));
        if (unfinished is { } record)
            Attempt(() => Finish(record));
    }

    /// <summary>A ledger or record, or null when there is none; one that is damaged or cannot be read is named, and unused.</summary>
    private static T? ReadSealed<T>(string name, Func<byte[], T?> parse)
        where T : class
    {
        if (!Files.Exists(name))
            return null;
        try
        {
            if (parse(Files.ReadBytes(name) ?? []) is { } parsed)
                return parsed;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        Log.Error($"{name} is damaged or cannot be read, and is not used.");
        return null;
    }
}
