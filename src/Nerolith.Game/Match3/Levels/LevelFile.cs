using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Match3;

/// <summary>Reads and writes the JSON text of a level.</summary>
public static class LevelFile
{
    public const string Folder = "MapData";
    public const string Extension = ".txt";

    private static readonly BoardFile<BoardData> wellShaped = new("level", LevelShape.FindFault);
    private static readonly BoardFile<BoardData> playable = new("level", FindFault);

    /// <summary>The first reason why a record cannot be built and played, or null.</summary>
    public static string? FindFault(BoardData level) => LevelShape.FindFault(level) ?? LevelIds.FindFault(level);

    /// <summary>Reads a fresh record that can be played from the content, at a path without ending such as "MapData/004-box/a".</summary>
    /// <param name="fault">Names the file and the first thing wrong with it.</param>
    public static bool TryRead(
        string path,
        [NotNullWhen(true)] out BoardData? level,
        [NotNullWhen(false)] out string? fault
    ) => playable.TryRead(path, out level, out fault);

    /// <summary>Why <see cref="TryRead"/> would refuse a file of this text, or null when it would play it.</summary>
    public static string? RefusalOf(string text) => playable.TryParse(text, out _, out var fault) ? null : fault;

    /// <summary>Gives a record that <see cref="LevelShape"/> accepts, or the reason why the text is none.</summary>
    public static bool TryParse(
        string text,
        [NotNullWhen(true)] out BoardData? level,
        [NotNullWhen(false)] out string? fault
    ) => wellShaped.TryParse(text, out level, out fault);

    /// <summary>Every key in order, on one line: what the level editor saves.</summary>
    public static string Write(BoardData level) => Json.Write(level);

    /// <summary>The same record with a line for each key and each list entry, so that a change makes a small diff.</summary>
    public static string WriteLines(BoardData level) => BoardFile<BoardData>.WriteLines(level);
}
