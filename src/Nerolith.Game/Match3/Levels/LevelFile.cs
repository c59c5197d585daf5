using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Match3;

/// <summary>Reads and writes the JSON text of a level.</summary>
public static class LevelFile
{
    public const string Folder = "MapData";
    public const string Extension = ".txt";

    private static readonly BoardFile<BoardData> file = new("level", LevelShape.FindFault);

    /// <summary>Reads a fresh record from the content, at a path without ending such as "MapData/001/a".</summary>
    /// <param name="fault">Names the file and the first thing wrong with it.</param>
    public static bool TryRead(
        string path,
        [NotNullWhen(true)] out BoardData? level,
        [NotNullWhen(false)] out string? fault
    ) => file.TryRead(path, out level, out fault);

    /// <summary>Gives a record that <see cref="LevelShape"/> accepts, or the reason why the text is none.</summary>
    public static bool TryParse(
        string text,
        [NotNullWhen(true)] out BoardData? level,
        [NotNullWhen(false)] out string? fault
    ) => file.TryParse(text, out level, out fault);

    /// <summary>Every key in order, on one line: what the level editor saves.</summary>
    public static string Write(BoardData level) => Json.Write(level);

    /// <summary>The same record with a line for each key and each list entry, so that a change makes a small diff.</summary>
    public static string WriteLines(BoardData level) => BoardFile<BoardData>.WriteLines(level);
}
