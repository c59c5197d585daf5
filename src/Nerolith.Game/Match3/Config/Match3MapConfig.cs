namespace Nerolith.Match3;

/// <summary>The levels, in the order in which they are played.</summary>
public sealed class Match3MapConfig : ConfigAsset
{
    public List<MapConfigData> configs = [];

    /// <summary>
    /// The path for <see cref="LevelFile.TryRead"/>, or null when a damaged catalogue has none. Both numbers count from
    /// 0, and the levels wrap.
    /// </summary>
    public string? PathOf(int level, int attempt) =>
        configs is [] ? null : configs[Math.Abs(level % configs.Count)].PathOf(attempt);
}

/// <summary>One level: its folder, and a file for each attempt, of which the last repeats.</summary>
public sealed class MapConfigData
{
    public string path = "";
    public string[] nameFile = [];

    public string? PathOf(int attempt) =>
        nameFile is [] ? null : $"{LevelFile.Folder}/{path}/{nameFile[Math.Clamp(attempt, 0, nameFile.Length - 1)]}";
}
