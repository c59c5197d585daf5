using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Match3;

/// <summary>
/// Where a name that the designer typed puts a level file: "name" lies in the folder, "sub/name" in a subfolder of it,
/// and further parts are not used unless every part is asked for. A name that would leave the folder is refused.
/// </summary>
public static class LevelFileName
{
    public const string Base = "Assets/Project";

    /// <summary>The path under the working directory, or false for a name with an empty or unsafe part.</summary>
    public static bool TryResolve(
        string name,
        string folder,
        [NotNullWhen(true)] out string? path,
        bool everyPart = false
    )
    {
        path = null;
        var parts = name.Split('/');
        if (parts.Any(IsUnsafe))
            return false;
        path = $"{Base}/{folder}/{string.Join('/', everyPart ? parts : parts.Take(2))}{LevelFile.Extension}";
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
        if (parts.Any(part => IsUnsafe(part) || part.Contains('/')))
            return false;
        for (var depth = 1; depth < parts.Length; depth++)
            subfolders.Add($"{folder}/{string.Join('/', parts.Take(depth))}");
        path = $"{folder}/{string.Join('/', parts)}{LevelFile.Extension}";
        return true;
    }

    private static bool IsUnsafe(string part) =>
        part.Trim().Length == 0
        || part is "." or ".."
        || part.Contains('\\')
        || part.Contains(':')
        || part.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0;
}
