namespace Nerolith.Game.Tests.Saves;

/// <summary>
/// The player's folder, whose writes, renames and deletions fail from a given step on, as after a crash or once the
/// disk is full. The step that fails first leaves half of its file behind, as a cut-off write would.
/// </summary>
internal sealed class FailingFolder(int failFrom = int.MaxValue, Func<Exception>? error = null)
    : Folder(Storage.Player.Root)
{
    /// <summary>The steps taken or tried so far, as "write name", "move from to" or "delete name".</summary>
    public List<string> Steps { get; } = [];

    public int FailFrom { get; set; } = failFrom;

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
