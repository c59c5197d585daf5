using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Sort;

/// <summary>
/// The coffee levels, a file each, named in order by a list file. A file that cannot be played is left out with its
/// reason logged; the others still play.
/// </summary>
public static class CoffeeLevels
{
    public const string Folder = "Sort/Coffee";
    public const int MaxCars = 12;

    /// <summary>Every playable level of the list in a content folder; <paramref name="hasCup"/> and <paramref name="hasItem"/> know the ids.</summary>
    public static List<CoffeeLevel> Load(Func<int, bool> hasCup, Func<int, bool> hasItem, string folder = Folder) =>
        LevelFiles.Load<CoffeeLevel>(folder, "coffee", level => FindFault(level, hasCup, hasItem));

    public static bool TryParse(
        string text,
        Func<int, bool> hasCup,
        Func<int, bool> hasItem,
        [NotNullWhen(true)] out CoffeeLevel? level,
        [NotNullWhen(false)] out string? fault
    ) => LevelFiles.TryParse(text, it => FindFault(it, hasCup, hasItem), out level, out fault);

    /// <summary>Why a coffee level cannot be played, or null.</summary>
    public static string? FindFault(CoffeeLevel level, Func<int, bool> hasCup, Func<int, bool> hasItem)
    {
        var (board, road) = (level.board, level.road);
        if (road.kind == CoffeeRoad.Stacks)
            return StacksFault(level, hasItem);
        return SortLevels.FindFault(board, _ => true)
            ?? (board.rows == 0 ? "it has no board 1 for the packs" : null)
            ?? CupsFault("a pack of board 1", board.coffeePacksData.Select(pack => pack.idByPosition), hasCup)
            ?? board
                .coffeeCondition.Where(goal => !hasCup(goal.id) || goal.count < 1)
                .Select(goal => $"the goal of cup {goal.id} names no cup or wants none")
                .FirstOrDefault()
            ?? RoadFault(road, board.columns, hasCup);
    }

    private static string? RoadFault(CoffeeRoad road, int columns, Func<int, bool> hasCup) =>
        (
            road.kind is CoffeeRoad.Loop or CoffeeRoad.Chain || road.IsSteered
                ? null
                : $"the road is '{road.kind}', not loop, chain, dynamic, dynamic-chain or stacks"
        )
        ?? CarsFault(road, columns)
        ?? (
            road.packs.Any(pack => (uint)pack.position >= (uint)road.cars)
                ? "a pack stands on a car the road lacks"
                : null
        )
        ?? CupsFault("a pack on a car", road.packs.Select(pack => pack.idByPosition), hasCup)
        ?? SupplyFault(road, hasCup)
        ?? (
            road.IsSteered && road.packs.Select(pack => pack.position).Distinct().Count() < road.cars
                ? "every car of a dynamic road needs a pack"
                : null
        );

    /// <summary>A loop's supply: recipes of one to four places, each with a cup of a known id.</summary>
    private static string? SupplyFault(CoffeeRoad road, Func<int, bool> hasCup) =>
        road.supply.Count > 0 && road.kind != CoffeeRoad.Loop ? "only a loop has a supply of packs"
        : road.supply.Any(ids => ids.Count > CoffeePack.MaxItem) ? "a supply recipe holds more than four places"
        : road.supply.Any(ids => !ids.Exists(id => id >= 0)) ? "a supply recipe holds no cup"
        : road
            .supply.SelectMany(ids => ids)
            .Where(id => id >= 0 && !hasCup(id))
            .Select(id => $"a supply recipe names the cup {id}, which no cup has")
            .FirstOrDefault();

    /// <summary>A stack road feeds board 2 alone, with piles of the kinds that the level deals.</summary>
    private static string? StacksFault(CoffeeLevel level, Func<int, bool> hasItem) =>
        SortLevels.FindFault(level.board, hasItem)
        ?? (level.board.rows != 0 || level.board.rows2 == 0 ? "a stack road feeds board 2 alone" : null)
        ?? (level.board.colorItem.Count == 0 ? "a stack road deals no kind" : null)
        ?? (level.road.packs.Count + level.road.supply.Count > 0 ? "a stack road carries no packs" : null)
        ?? CarsFault(level.road, level.board.columns2);

    private static string? CarsFault(CoffeeRoad road, int columns) =>
        road.cars is < 1 or > MaxCars ? $"the road has {road.cars} cars, not 1 to {MaxCars}"
        : road.spaceTrail is < 0.5f or > 3 ? "the cars' spacing lies outside 0.5 to 3"
        : road.stations.Count == 0 ? "the road has no station"
        : road.stations.Any(column => (uint)column >= (uint)columns) ? "a station stands off the board's columns"
        : null;

    /// <summary>The cup ids of each pack's places, in place order.</summary>
    private static string? CupsFault(string where, IEnumerable<List<int>> packs, Func<int, bool> hasCup) =>
        packs.Any(places => places.Count > CoffeePack.MaxItem)
            ? $"{where} holds more than four places"
            : packs
                .SelectMany(places => places)
                .Where(id => id >= 0 && !hasCup(id))
                .Select(id => $"{where} names the cup {id}, which no cup has")
                .FirstOrDefault();
}
