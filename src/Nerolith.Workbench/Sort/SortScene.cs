using Nerolith.Sort;
using Nerolith.Workbench.SortCoffee;

namespace Nerolith.Workbench.Sort;

/// <summary>
/// The stack board in depth, level after level from the list: a hexagonal board under a road of cars, which a loader
/// deals piles onto and stations unload onto the board's columns. The player moves the cars with the slider or the
/// stick; A moves on to the next level.
/// </summary>
internal static class SortScene
{
    public const string Name = "Sort";

    /// <summary>The road of every stack level: its cars, their spacing, and a station over each column.</summary>
    private const int Cars = 4;
    private const float Spacing = 2;

    private const string Keys = "A next · T jump · J stick · G windows · P recorded drag";

    [Scene(Name)]
    private static Node Build() => RoadScene.Build(Name, OnRoads(SortLevels.Load(HasItem)), Keys);

    private static bool HasItem(int id) => id >= 0 && id < SortPieces.Kinds;

    /// <summary>Each level on a road of stacks; one that the road cannot feed is left out with its reason logged.</summary>
    private static List<CoffeeLevel> OnRoads(List<HexaInGameData> boards)
    {
        var levels = new List<CoffeeLevel>();
        for (var i = 0; i < boards.Count; i++)
        {
            var level = new CoffeeLevel { board = boards[i], road = Road(boards[i].columns2) };
            if (CoffeeLevels.FindFault(level, _ => false, HasItem) is { } fault)
                Log.Error($"The sort level {i + 1} of the list cannot be played by train: {fault}.");
            else
                levels.Add(level);
        }
        return levels;
    }

    private static CoffeeRoad Road(int columns) =>
        new()
        {
            kind = CoffeeRoad.Stacks,
            cars = Cars,
            spaceTrail = Spacing,
            stations = [.. Enumerable.Range(0, columns)],
        };
}
