namespace Nerolith.Engine;

// Opening the folder once a launch: reading what the launch will use, finishing a commit that a crash cut short, and
// checking what is read.
public static partial class Journal
{
    /// <summary>The pauses in which the open waits for files that cannot be read, about two seconds in all.</summary>
    private const int Retries = 20;

    private static readonly TimeSpan RetryStep = TimeSpan.FromSeconds(0.1);

    /// <summary>The bytes of each file as this run last read or wrote them, by path, so that none is read twice.</summary>
    private static readonly Dictionary<string, byte[]> seen = new(StringComparer.Ordinal);

    /// <summary>The files that the host says it will read, which the ledger of an older folder may not know.</summary>
    private static readonly HashSet<string> expected = new(StringComparer.Ordinal);

    private static StorageLedger? ledger;
    private static StorageCommit? unfinished;
    private static UnreadableSave? unreadable;
    private static int retriesLeft;

    /// <summary>
    /// How the open waits before it tries a file again: on the real clock, since it runs before the first frame.
    /// Tests make it instant.
    /// </summary>
    public static Action<TimeSpan> Pause { get; set; } = Thread.Sleep;

    /// <summary>
    /// Whether this run has stopped changing the folder, because one of its files could not be read: nothing is
    /// written, renamed or deleted in it any more.
    /// </summary>
    public static bool Halted { get; private set; }

    private static StorageLedger Ledger => ledger ?? throw new InvalidOperationException("The folder is not open.");

    /// <summary>
    /// Opens the folder, once a launch: its host does so as soon as it has claimed it, and any read or write opens it
    /// too. First every file that the launch will read is read, one that another program holds tried again for about
    /// two seconds; only then is a commit that a crash cut short finished, and a broken one taken back. Gives the file
    /// that could still not be read, or null: in that run nothing in the folder is changed, and every read throws, so
    /// that nothing is played from a part of the player's state.
    /// </summary>
    public static UnreadableSave? Open()
    {
        if (ledger is not null)
            return unreadable;
        retriesLeft = Retries;
        try
        {
            ReadAhead();
        }
        catch (UnreadableSaveException refused)
        {
            Refuse(refused);
            return unreadable;
        }
        Repair();
        return null;
    }

    /// <summary>
    /// Names files that the host will read, so that the open reads them ahead with those that the ledger knows: a file
    /// saved before the folder kept a ledger is known by its name alone. Before the folder opens.
    /// </summary>
    public static void Expect(IEnumerable<string> names) => expected.UnionWith(names);

    /// <summary>The file's bytes as last committed, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">The bytes fail their checksum, or are too many for a save.</exception>
    /// <exception cref="UnreadableSaveException">This file or another of the folder cannot be read now.</exception>
    public static byte[]? Read(string name)
    {
        if (pending.TryGetValue(name, out var bytes))
            return bytes;
        OpenReadable();
        return unfinished?.Find(name) is { } entry && Files.Exists(entry.Draft)
            ? Verified(entry.Draft, entry.Sum)
            : Verified(name, Ledger[name].Current);
    }

    /// <summary>The file's generation before the last commit, or null when none is kept.</summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static byte[]? ReadLast(string name)
    {
        OpenReadable();
        return Ledger[name].Last is { } sum ? Verified(name + LastSuffix, sum) : null;
    }

    /// <summary>Whether a commit has written the file since it was last deleted: one that is missing then was lost.</summary>
    /// <exception cref="UnreadableSaveException">A file of the folder cannot be read now.</exception>
    public static bool WasCommitted(string name)
    {
        OpenReadable();
        return Ledger[name].Current is not null;
    }

    private static void OpenReadable()
    {
        if (Open() is { } save)
            throw new UnreadableSaveException(save);
    }

    private static byte[]? Verified(string path, string? sum) =>
        Files.SizeOf(path) > MaxFileBytes ? throw new InvalidDataException("The file is too large to be a save.")
        : Bytes(path) is not { } bytes ? null
        : sum is null || StorageSeal.Sum(bytes) == sum ? bytes
        : throw new InvalidDataException("The file does not match its checksum.");

    /// <summary>The file's bytes as this run last saw them, or null when there is none.</summary>
    /// <exception cref="UnreadableSaveException">It cannot be read now: nothing more is saved in this run.</exception>
    private static byte[]? Bytes(string path)
    {
        if (!Files.Exists(path))
            return null;
        if (seen.TryGetValue(path, out var known))
            return known;
        try
        {
            return Files.ReadBytes(path) is { } bytes ? seen[path] = bytes : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unreadable(path, error);
        }
    }

    /// <summary>
    /// Reads the ledger, the commit record and every file that the launch may read, and changes nothing; reads none
    /// while the claim holds no lock, since another copy may be changing them.
    /// </summary>
    private static void ReadAhead()
    {
        if (Storage.Unlocked is { } unlocked)
            throw new UnreadableSaveException(unlocked.Save, unlocked.InnerException);
        ledger = ReadSealed(StorageLedger.FileName, StorageLedger.Parse) ?? new();
        unfinished = ReadSealed(StorageCommit.FileName, StorageCommit.Parse);
        var drafts = unfinished?.Entries.SelectMany(entry => (string[])[entry.Name, entry.Draft]) ?? [];
        foreach (var path in Ledger.Names.Union(expected).Concat(drafts))
            ReadPatiently(path);
        foreach (var name in LastsNeeded())
            ReadPatiently(name + LastSuffix);
    }

    /// <summary>
    /// The files whose last generation the launch reads: each one that is damaged or missing, and, when that takes its
    /// commit back, each one that the commit wrote. After a crash in a commit, which moves generations on, all.
    /// </summary>
    private static List<string> LastsNeeded()
    {
        List<string> kept = [.. Ledger.Names.Where(name => Ledger[name].Last is not null)];
        if (unfinished is not null)
            return kept;
        List<string> takenBack = Ledger.Whole && Ledger.Changed.Any(IsBroken) ? [.. Ledger.Changed] : [];
        return kept.FindAll(name => takenBack.Contains(name) || IsBroken(name));
    }

    /// <summary>Reads a file ahead, trying again for a while when it cannot be read, as while a scanner holds it.</summary>
    /// <exception cref="UnreadableSaveException">It still cannot be read.</exception>
    private static void ReadPatiently(string path)
    {
        if (seen.ContainsKey(path) || !Files.Exists(path) || Files.SizeOf(path) > MaxFileBytes)
            return;
        while (true)
            try
            {
                if (Files.ReadBytes(path) is { } bytes)
                    seen[path] = bytes;
                return;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (retriesLeft-- <= 0)
                    throw new UnreadableSaveException(StorageFailure.Unreadable(path, error), error);
                Pause(RetryStep);
            }
    }

    /// <summary>Leaves the whole folder as the open found it, and says which file kept it from being read.</summary>
    private static void Refuse(UnreadableSaveException refused)
    {
        (unreadable, ledger, unfinished) = (refused.Save, new(), null);
        seen.Clear();
        Halt();
        Log.Error(
            $"{refused.Save.Name} cannot be read: {refused.InnerException?.Message} {refused.Save.Remedy}, then "
                + "start the game again. Until then it does not start, and no save file is changed."
        );
    }

    /// <summary>A file that cannot be read after the open: the folder is left as it is from then on, and the player told.</summary>
    private static UnreadableSaveException Unreadable(string path, Exception error)
    {
        var save = StorageFailure.Unreadable(path, error);
        if (!Halted)
        {
            Halt();
            failure = "a save file cannot be read";
            Log.Error(
                $"{path} cannot be read: {error.Message} Nothing more is saved in this run, and no file is changed. "
                    + $"{save.Remedy}, then start the game again."
            );
            failed?.Invoke(failure);
        }
        return new(save, error);
    }

    private static void Halt()
    {
        Halted = true;
        pending.Clear();
        restored.Clear();
        changed = false;
    }

    /// <summary>Deletes stray drafts, finishes a commit that a crash cut short, and takes back a broken one.</summary>
    private static void Repair()
    {
        foreach (var draft in Files.List("", "*" + DraftSuffix))
            if (unfinished?.Entries.Exists(entry => entry.Draft == draft) != true)
                Quietly(() => Remove(draft));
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
        tookBackAtOpen = true;
        tookBack?.Invoke();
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
        catch (UnreadableSaveException)
        {
            bytes = null;
            return false;
        }
    }

    private static byte[]? ReadChecked(string name) =>
        Files.SizeOf(name) <= MaxFileBytes && Bytes(name) is { } bytes && StorageSeal.Sum(bytes) == Ledger[name].Current
            ? bytes
            : null;

    private static byte[]? ReadLastOrNull(string name)
    {
        try
        {
            return ReadLast(name);
        }
        catch (Exception error) when (error is InvalidDataException or UnreadableSaveException)
        {
            return null;
        }
    }

    /// <summary>A ledger or record, or null when there is none; one that is damaged is named, and unused.</summary>
    /// <exception cref="UnreadableSaveException">It cannot be read, even after a few tries.</exception>
    private static T? ReadSealed<T>(string name, Func<byte[], T?> parse)
        where T : class
    {
        if (!Files.Exists(name))
            return null;
        ReadPatiently(name);
        if (seen.GetValueOrDefault(name) is { } bytes && parse(bytes) is { } parsed)
            return parsed;
        Log.Error($"{name} is damaged, and is not used.");
        return null;
    }
}
