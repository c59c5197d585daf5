namespace Nerolith.Engine;

/// <summary>
/// The files of one commit, each with the draft that holds its new bytes, their checksum and that of the generation
/// that it replaces. Once this record is on the disk the commit has happened, and finishing it is a matter of renames.
/// </summary>
internal sealed class StorageCommit
{
    public const string FileName = "Saves.commit";

    public readonly record struct Entry(string Name, string Draft, string Sum, string? PreviousSum);

    public List<Entry> Entries { get; } = [];

    /// <summary>The drafts that this process has written so far, which a commit that fails early takes back.</summary>
    public List<string> Written { get; } = [];

    /// <summary>The file's last entry: a file taken back has two, the first of which leaves its last generation.</summary>
    public Entry? Find(string name) =>
        Entries.FindLastIndex(entry => entry.Name == name) is >= 0 and var at ? Entries[at] : null;

    public byte[] ToBytes() =>
        StorageSeal.Seal(Entries.Select(entry => (string?[])[entry.Name, entry.Draft, entry.Sum, entry.PreviousSum]));

    /// <summary>The record that the bytes hold, or null when they are damaged.</summary>
    public static StorageCommit? Parse(byte[] bytes)
    {
        if (StorageSeal.Open(bytes) is not { } rows || rows.Any(row => row is not [{ }, { }, { }, _]))
            return null;
        var record = new StorageCommit();
        record.Entries.AddRange(rows.Select(row => new Entry(row[0]!, row[1]!, row[2]!, row[3])));
        return record;
    }
}
