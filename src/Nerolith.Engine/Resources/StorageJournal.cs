namespace Nerolith.Engine;

/// <summary>
/// Writes the player's files all or nothing. Whatever one frame changes is one commit: each new file is written and
/// flushed beside its old one, a commit record names the set, and then each file replaces the old one, which stays as
/// its last good generation. A launch that finds a commit record finishes it. A ledger holds every file's checksum.
/// The last generations of all files together are the state before the last commit, which a damaged file of that
/// commit takes the others back to.
/// </summary>
/// <remarks>
/// A write that fails is never thrown at the caller: play goes on from memory, <see cref="Failed"/> says why, and the
/// changes wait for the next change, which tries again. A file that cannot be read is not damaged: the folder is then
/// left as it is for the rest of the run.
/// </remarks>
public static partial class Journal
{
    public const string LastSuffix = ".last";

    /// <summary>A real save is a few hundred bytes; a file beyond this is damaged and is not read into memory.</summary>
    public const int MaxFileBytes = 4 << 20;

    private const string DraftSuffix = ".tmp";

    private static readonly Dictionary<string, byte[]> pending = new(StringComparer.Ordinal);

    /// <summary>The files taken back to their last generation, with those bytes, until a commit writes them.</summary>
    private static readonly Dictionary<string, byte[]> restored = new(StringComparer.Ordinal);
    private static int holds;
    private static bool changed;
    private static int drafts;
    private static string? failure;

    private static Action<string>? failed;
    private static Action? tookBack;
    private static bool tookBackAtOpen;

    /// <summary>
    /// Raised with the reason ("the disk is full") when saving starts to fail; again only after a success. The host
    /// opens the folder before the game listens: a listener that comes while saving fails hears why at once.
    /// </summary>
    public static event Action<string>? Failed
    {
        add
        {
            failed += value;
            if (failure is not null)
                value?.Invoke(failure);
        }
        remove => failed -= value;
    }

    /// <summary>
    /// Raised when a damaged or missing file takes the other files of its commit back with it, as the folder opens; a
    /// listener that comes later hears it at once.
    /// </summary>
    public static event Action? TookBack
    {
        add
        {
            tookBack += value;
            if (tookBackAtOpen)
                value?.Invoke();
        }
        remove => tookBack -= value;
    }

    private static Folder Files => Storage.Player;

    /// <summary>Gives a file its new bytes: at once, or with the rest of the frame's changes at its end.</summary>
    public static void Write(string name, byte[] bytes)
    {
        if (Halted)
            return;
        pending[name] = bytes;
        changed = true;
        if (holds == 0)
            Commit();
    }

    /// <summary>Removes a file and its last generation at once.</summary>
    public static void Delete(string name)
    {
        pending.Remove(name);
        restored.Remove(name);
        Attempt(() =>
        {
            if (Open() is not null || Halted)
                return;
            foreach (var file in (string[])[name, name + LastSuffix])
                if (Files.Exists(file))
                    Remove(file);
            Ledger.Forget(name);
            WriteSealed(StorageLedger.FileName, Ledger.ToBytes());
        });
    }

    /// <summary>Commits the changes held so far; when that fails, they wait for the next change.</summary>
    private static void Commit()
    {
        changed = false;
        if (Halted)
            return;
        if (pending.Count > 0 || unfinished is not null)
            Attempt(CommitPending);
    }

    /// <summary>Holds writes back until the matching <see cref="Release"/>, which commits them together.</summary>
    internal static void Hold() => holds++;

    /// <summary>Commits when something was written meanwhile: after a failure, the next change tries again.</summary>
    internal static void Release()
    {
        if (--holds == 0 && changed)
            Commit();
    }

    private static void CommitPending()
    {
        if (Open() is not null || Halted)
            return;
        if (unfinished is { } earlier)
            Finish(earlier);
        if (pending.Count == 0)
            return;
        var record = new StorageCommit();
        try
        {
            WriteDrafts(record);
            WriteSealed(StorageCommit.FileName, record.ToBytes());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or UnreadableSaveException)
        {
            // A rename may report a fault after it has happened: then the commit stands.
            if (!Files.Exists(StorageCommit.FileName))
            {
                TakeBack(record);
                throw;
            }
        }
        pending.Clear();
        restored.Clear();
        Finish(unfinished = record);
    }

    private static void WriteDrafts(StorageCommit record)
    {
        var unchanged = Unchanged();
        foreach (var (name, bytes) in pending)
        {
            var previous = Files.Exists(name)
                ? Ledger[name].Current ?? StorageSeal.Sum(Bytes(name))
                : Ledger[name].Last;
            // A file taken back keeps its last generation as that too: those bytes go in first, and stay as its last.
            if (restored.TryGetValue(name, out var back))
                previous = WriteDraft(record, name, back, previous);
            WriteDraft(record, name, bytes, previous);
        }
        foreach (var (name, bytes) in unchanged)
            WriteDraft(record, name, bytes, Ledger[name].Current);
    }

    /// <summary>
    /// The files that the last commit wrote and this one does not, as they are. Written again, each keeps its state
    /// before this commit as its last generation too, so that the last generations of all files make the state before
    /// it. One that is damaged by now is left out, and the ledger is not whole until that file is written again.
    /// </summary>
    private static List<(string Name, byte[] Bytes)> Unchanged()
    {
        List<(string, byte[])> files = [];
        foreach (var name in Ledger.Changed)
            if (!pending.ContainsKey(name) && ReadWhole(name) is { } bytes)
                files.Add((name, bytes));
        return files;
    }

    private static string WriteDraft(StorageCommit record, string name, byte[] bytes, string? previous)
    {
        var draft = NewDraft(name);
        var sum = StorageSeal.Sum(bytes);
        Create(draft, bytes);
        record.Written.Add(draft);
        record.Entries.Add(new(name, draft, sum, previous));
        return sum;
    }

    /// <summary>Puts each file of a recorded commit in place, then the ledger. Any step may be done twice.</summary>
    private static void Finish(StorageCommit record)
    {
        foreach (var entry in record.Entries)
        {
            if (!Files.Exists(entry.Draft))
                continue;
            if (Files.Exists(entry.Name))
                Rename(entry.Name, entry.Name + LastSuffix);
            Rename(entry.Draft, entry.Name);
        }
        foreach (var entry in record.Entries)
            Ledger[entry.Name] = new(entry.Sum, entry.PreviousSum);
        Ledger.Whole = Ledger.Changed.All(name => record.Find(name) is not null);
        WriteSealed(StorageLedger.FileName, Ledger.ToBytes());
        Remove(StorageCommit.FileName);
        unfinished = null;
    }

    /// <summary>Replaces a small file in one rename, through a draft of its own.</summary>
    private static void WriteSealed(string name, byte[] bytes)
    {
        var draft = NewDraft(name);
        Create(draft, bytes);
        Rename(draft, name);
    }

    /// <summary>Creates a file that must not exist yet, whose bytes this run knows from then on.</summary>
    private static void Create(string path, byte[] bytes)
    {
        Files.WriteNew(path, bytes);
        seen[path] = bytes;
    }

    /// <summary>Renames a file over another; what this run knows of its bytes goes with it.</summary>
    private static void Rename(string from, string to)
    {
        seen.Remove(from, out var bytes);
        seen.Remove(to);
        Files.Move(from, to, overwrite: true);
        if (bytes is not null)
            seen[to] = bytes;
    }

    private static void Remove(string path)
    {
        seen.Remove(path);
        Files.Delete(path);
    }

    // The process's id keeps two copies apart even if they ever shared a folder.
    private static string NewDraft(string name) => $"{name}.{Environment.ProcessId}-{++drafts}{DraftSuffix}";

    private static void TakeBack(StorageCommit record)
    {
        foreach (var draft in record.Written)
            Quietly(() => Remove(draft));
    }

    /// <summary>Runs a step that writes, and reports its failure rather than throwing it.</summary>
    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(error);
            return;
        }
        // A file that cannot be read has been told of, and stops all saving.
        catch (UnreadableSaveException)
        {
            return;
        }
        if (Halted)
            return;
        if (failure is not null)
            Log.Info("Progress is saved again.");
        failure = null;
    }

    private static void Fail(Exception error)
    {
        if (failure is not null)
            return;
        failure = StorageFailure.Reason(error);
        Log.Error($"Progress cannot be saved, because {failure}: {error.Message}");
        failed?.Invoke(failure);
    }

    private static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
