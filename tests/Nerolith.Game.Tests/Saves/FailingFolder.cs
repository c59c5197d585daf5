namespace Nerolith.Game.Tests.Saves;

/// <summary>
/// The player's folder, whose writes, renames and deletions fail from a given step on, as after a crash or once the
/// disk is full. The step that fails first leaves half of its file behind, as a cut-off write would. It can also
/// refuse to read a file, as while another program holds it.
/// </summary>
internal sealed class FailingFolder(int failFrom = int.MaxValue, Func<Exception>? error = null)
    : Folder(Storage.Player.Root)
{
    private readonly Dictionary<string, int> refusals = [];

    /// <summary>The steps taken or tried so far, as "write name", "move from to" or "delete name".</summary>
    public List<string> Steps { get; } = [];

    public int FailFrom { get; set; } = failFrom;

    /// <summary>Refuses the next reads of a file, or all of them, as its permissions would.</summary>
    public void Refuse(string path, int times = int.MaxValue) => refusals[path] = times;

    public override byte[]? ReadBytes(string path)
    {
        if (!Exists(path) || refusals.GetValueOrDefault(path) <= 0)
            return base.ReadBytes(path);
        refusals[path]--;
        throw Denied(path);
    }

    /// <summary>A file that is refused cannot be opened either, for reading or writing, nor locked.</summary>
    protected override FileStream Open(string path, FileMode mode, FileAccess access) =>
        refusals.GetValueOrDefault(path) > 0 ? throw Denied(path) : base.Open(path, mode, access);

    public override void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        if (Step($"write {path}"))
            base.WriteNew(path, bytes);
        else if (Steps.Count == FailFrom + 1)
            base.WriteNew(path, bytes[..(bytes.Length / 2)]);
        Fail();
    }

    public override void Move(string from, string to, bool overwrite)
    {
        if (Step($"move {from} {to}"))
            base.Move(from, to, overwrite);
        Fail();
    }

    public override void Delete(string path)
    {
        if (Step($"delete {path}"))
            base.Delete(path);
        Fail();
    }

    private UnauthorizedAccessException Denied(string path) => new($"Access to the path '{FullPath(path)}' is denied.");

    private bool Step(string step)
    {
        Steps.Add(step);
        return Steps.Count <= FailFrom;
    }

    private void Fail()
    {
        if (Steps.Count > FailFrom)
            throw error?.Invoke() ?? new IOException("The process died here.");
    }
}
