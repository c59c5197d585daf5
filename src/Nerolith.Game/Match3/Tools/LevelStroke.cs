namespace Nerolith.Match3;

/// <summary>
/// Holds a stroke of the level editors' brushes to what the game's level reader accepts. The level is written before
/// the stroke and read by the reader after it: a stroke that leaves a level the reader refuses, such as glass or a
/// bush on a hole, is taken back whole, and the designer is told why.
/// </summary>
public readonly struct LevelStroke
{
    private readonly string? before;

    private LevelStroke(string? before) => this.before = before;

    /// <summary>
    /// Keeps the level as it stands before a press or a release. One that the reader refuses already, such as one
    /// without rows, is the designer's to mend, and the stroke is not held to it.
    /// </summary>
    public static LevelStroke Begin()
    {
        var text = LevelFile.Write(Match3Logic.currentData);
        return new(LevelFile.RefusalOf(text) is null ? text : null);
    }

    /// <summary>
    /// After the stroke, once the record has been read back from the board: null while the level can still be
    /// loaded, else the record before the stroke, on a board built afresh, which the front end binds to.
    /// </summary>
    public BoardData? TakeBack()
    {
        if (before is null || LevelFile.RefusalOf(LevelFile.Write(Match3Logic.currentData)) is not { } fault)
            return null;
        LevelFile.TryParse(before, out var level, out _);
        GameBoardRenderer.Current!.LoadMapWithData(level!);
        Match3Logic.cancelFill = true;
        EditorFiles.Refuse(NotPainted(fault));
        return level;
    }

    public static string NotPainted(string fault) => $"Not painted: {fault}!";
}
