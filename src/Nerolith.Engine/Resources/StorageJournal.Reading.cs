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
        TakeBackABrokenCommit();
    }

    /// <summary>
    /// When a file that the last commit wrote is damaged or missing, takes that commit back: the other files that it
    /// wrote return to their last generations, which make the whole state before it with the files that it did not
    /// write. The damaged file is left to its reader, which sets it aside and reads its own last generation.
    /// </summary>
    private static void TakeBackABrokenCommit()
    {
        if (unfinished is not null || !Ledger.Whole)
            return;
        var written = Ledger.Changed.ToList();
        var broken = written.FindAll(IsBroken);
        if (broken.Count == 0)
            return;
        List<string> back = [];
        foreach (var name in written.Except(broken).Where(name => !pending.ContainsKey(name)))
        {
            // A file that the commit created was not there before it.
            if (Ledger[name].Last is null)
                Delete(name);
            else if (ReadLastOrNull(name) is { } bytes)
            {
                restored[name] = pending[name] = bytes;
                changed = true;
            }
            else
            {
                Log.Error(
                    $"{name} has no good last copy, and stays as the save of {string.Join(", ", broken)} left it."
                );
                continue;
            }
            back.Add(name);
        }
        if (back.Count == 0)
            return;
        Log.Warning(
            $"{string.Join(", ", broken)} cannot be used, so what was saved with it goes back to the save before: "
                + $"{string.Join(", ", back)}."
        );
        TookBack?.Invoke();
    }

    /// <summary>Whether the file is missing, or too large for its checksum or failing it. One that cannot be read now is not.</summary>
    private static bool IsBroken(string name) => TryReadChecked(name, out var bytes) && bytes is null;

    /// <summary>The file's bytes when they match the ledger; null when it is missing, damaged or cannot be read.</summary>
    private static byte[]? ReadWhole(string name) => TryReadChecked(name, out var bytes) ? bytes : null;

    /// <summary>False when the file cannot be read now; otherwise its bytes, or null when they do not match the ledger.</summary>
    private static bool TryReadChecked(string name, out byte[]? bytes)
    {
        try
        {
            bytes = ReadChecked(name);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            bytes = null;
            return false;
        }
    }

    private static byte[]? ReadChecked(string name) =>
        Files.SizeOf(name) <= MaxFileBytes
        && Files.ReadBytes(name) is { } bytes
        && StorageSeal.Sum(bytes) == Ledger[name].Current
            ? bytes
            : null;

    private static byte[]? ReadLastOrNull(string name)
    {
        try
        {
            return ReadLast(name);
        }
        catch (InvalidDataException)
        {
            return null;
        }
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
