using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Sort;

/// <summary>
/// The cake levels, a file each, named in order by a list file. A file that cannot be played is left out with its
/// reason logged; the others still play.
/// </summary>
public static class CakeLevels
{
    public const string Folder = "Sort/Cake";
    public const int MaxCars = 8;
    public const int MinStack = 4;
    public const int MaxStack = 6;

    public static List<CakeLevel> Load(Func<int, bool> hasCake, string folder = Folder) =>
        LevelFiles.Load<CakeLevel>(folder, "cake", level => FindFault(level, hasCake));

    public static bool TryParse(
        string text,
        Func<int, bool> hasCake,
        [NotNullWhen(true)] out CakeLevel? level,
        [NotNullWhen(false)] out string? fault
    ) => LevelFiles.TryParse(text, it => FindFault(it, hasCake), out level, out fault);

    /// <summary>Why a cake level cannot be played, or null.</summary>
    public static string? FindFault(CakeLevel level, Func<int, bool> hasCake) =>
        level.cakes.Count != 2 || level.cakes[0] == level.cakes[1]
            ? "the stand deals two kinds of cake, not these"
            : level
                .cakes.Where(id => !hasCake(id))
                .Select(id => $"the cake {id} is not in the cake list")
                .FirstOrDefault()
                ?? (
                    level.plates < 1 ? "it wants no goal plate filled"
                    : level.cars is < 1 or > MaxCars ? $"the conveyor has {level.cars} plates, not 1 to {MaxCars}"
                    : level.stack is < MinStack or > MaxStack
                        ? $"the stand has {level.stack} plates, not {MinStack} to {MaxStack}"
                    : null
                );
}
