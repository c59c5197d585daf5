using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Match3;

/// <summary>
/// Where a name that the designer typed puts a file of the designers' tools: "name" lies in the folder, "sub/name" in
/// a subfolder of it, and a name of more parts is refused unless every part is asked for. The game ships for Windows,
/// so every part must be a name that Windows can hold, and none may leave the folder. A typed ".txt" is the file's own.
/// </summary>
public static class LevelFileName
{
    public const string Base = "Assets/Project";

    // Windows opens a device for these, whatever ending follows them.
    private static readonly HashSet<string> devices = new(
        [
            "CON",
            "PRN",
            "AUX",
            "NUL",
            .. Enumerable.Range(0, 10).SelectMany(port => new[] { $"COM{port}", $"LPT{port}" }),
            .. "¹²³".SelectMany(port => new[] { $"COM{port}", $"LPT{port}" }),
        ],
        StringComparer.OrdinalIgnoreCase
    );

    private static readonly char[] forbidden = ['<', '>', ':', '"', '/', '\\', '|', '?', '*'];

    /// <summary>
    /// The path under the working directory, or false for a name with an empty or unsafe part, or, unless every part
    /// is asked for, with a third part, which the file would otherwise lose.
    /// </summary>
    public static bool TryResolve(
        string name,
        string folder,
        [NotNullWhen(true)] out string? path,
        bool everyPart = false
    )
    {
        path = null;
        var parts = name.Split('/');
        if ((!everyPart && parts.Length > 2) || !TryName(parts, parts.Length - 1))
            return false;
        path = $"{Base}/{folder}/{string.Join('/', parts)}{LevelFile.Extension}";
        return true;
    }

    /// <summary>
    /// The same for a name whose parts, all of them, are parted by backslashes: every part but the last is a
    /// subfolder. Gives the subfolders too, outermost first, so that a caller can tell which are new.
    /// </summary>
    public static bool TryResolveAll(
        string name,
        string folder,
        [NotNullWhen(true)] out string? path,
        out List<string> subfolders
    )
    {
        (path, subfolders) = (null, []);
        var parts = name.Split('\\');
        if (!TryName(parts, parts.Length - 1))
            return false;
        for (var depth = 1; depth < parts.Length; depth++)
            subfolders.Add($"{folder}/{string.Join('/', parts.Take(depth))}");
        path = $"{folder}/{string.Join('/', parts)}{LevelFile.Extension}";
        return true;
    }

    /// <summary>Whether Windows can hold the part as the name of a file or a folder, inside the folder.</summary>
    public static bool IsHeld(string part) =>
        part.Length > 0
        && part[0] is not (' ' or '.')
        && part[^1] is not (' ' or '.')
        && part.IndexOfAny(forbidden) < 0
        && !part.Any(char.IsControl)
        && !devices.Contains(part.Split('.')[0].TrimEnd());

    /// <summary>Takes a typed ending off the file's part, then checks every part.</summary>
    private static bool TryName(string[] parts, int file)
    {
        if (parts[file].EndsWith(LevelFile.Extension, StringComparison.OrdinalIgnoreCase))
            parts[file] = parts[file][..^LevelFile.Extension.Length];
        return parts.All(IsHeld);
    }
}
