namespace Nerolith.Match3;

/// <summary>The combat levels, in the order in which they are played.</summary>
public sealed class ChallengeCombatMapConfig : ConfigAsset
{
    public List<ChallengeConfigMapData> configs = [];

    /// <summary>The level of a number counted from 0, or null in an empty catalogue. After the last they start over.</summary>
    public ChallengeConfigMapData? EntryOf(int map) => configs is [] ? null : configs[Math.Abs(map % configs.Count)];
}

/// <summary>One combat level.</summary>
public sealed class ChallengeConfigMapData
{
    /// <summary>A name for each of <see cref="pathBoards"/>.</summary>
    public string[] nameFile = [];

    /// <summary>The wave files, in order.</summary>
    public string[] pathCombats = [];

    /// <summary>A level file for each attempt, of which the last repeats.</summary>
    public string[] pathBoards = [];

    /// <summary>The board of an attempt, or null when the entry names none.</summary>
    public string? BoardOf(int attempt) =>
        Math.Min(nameFile.Length, pathBoards.Length) is > 0 and var count
            ? pathBoards[Math.Clamp(attempt, 0, count - 1)]
            : null;
}
