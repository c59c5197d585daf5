using Nerolith.Sort;
using Nerolith.Workbench.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>
/// The coffee board in depth, level after level from its list: packs of cups on a hexagonal board over a road, whose
/// cars the player brings under the columns; the stations unload them, cups gather, and full packs leave and count.
/// </summary>
internal static class CoffeeScene
{
    public const string Name = "SortCoffee";

    [Scene(Name)]
    private static Node Build() =>
        RoadScene.Build(
            Name,
            CoffeeLevels.Load(id => id >= 0 && id < CoffeePieces.Kinds, id => id >= 0 && id < SortPieces.Kinds),
            CoffeeKeys.Hints
        );
}
