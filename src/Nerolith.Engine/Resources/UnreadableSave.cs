namespace Nerolith.Engine;

/// <summary>
/// A save file that cannot be read now, though nothing says that it is damaged: access to it is denied, another
/// program holds it, or the disk fails. Such a file is left as it is, and so is every other, until it can be read.
/// </summary>
/// <param name="Kind">What the file is to the player: a save file, or the lock that keeps a second copy out.</param>
public sealed record UnreadableSave(string Name, string Reason, string Remedy, string Kind = "save file")
{
    /// <summary>For the player: which file, why, and what to do.</summary>
    public string Message =>
        $"The {Kind} {Name} cannot be read: {Reason}. {Remedy}, then start the game again. Nothing has been lost.";
}

/// <summary>Thrown by a read of the save folder once one of its files cannot be read.</summary>
public sealed class UnreadableSaveException(UnreadableSave save, Exception? cause = null)
    : Exception(save.Message, cause)
{
    public UnreadableSave Save { get; } = save;
}
