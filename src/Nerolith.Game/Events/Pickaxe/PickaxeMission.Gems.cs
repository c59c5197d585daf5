using Nerolith.UI;

namespace Nerolith.GameEvent;

// The gems under the rocks.
public sealed partial class PickaxeMission
{
    /// <summary>Between the soil and the rocks; a won gem leaves it to fly, and comes back when it is laid again.</summary>
    public Node gemLayer = null!;

    private readonly Dictionary<int, ItemGameEventPickaxe> gems = [];

    public ItemGameEventPickaxe? Gem(int index) => gems.GetValueOrDefault(index);

    /// <summary>Lays the step's gems at the middle of their cells; a gem already won is left off the board.</summary>
    public void SpawnItem(PickaxeStep step, IEnumerable<PickaxeGem> stepGems)
    {
        poolItems.FreeAll();
        gems.Clear();
        foreach (var gem in stepGems)
        {
            if (gem.IsWon)
                continue;
            var item = poolItems.Obtain();
            item.Node.SetParent(gemLayer, keepWorldPose: false);
            item.Show(
                gem.Footprint,
                gem.Kind,
                Named(gemSprites, gem.Kind)!,
                Named(shadowSprites, "SD_" + gem.Kind),
                tileSize / PickaxeStep.ReferenceCell
            );
            item.Node.LocalPosition = Middle(step.CellsOf(gem.Index));
            gems[gem.Index] = item;
        }
    }

    /// <summary>The middle of a footprint, halfway between its outermost cells.</summary>
    private Vector3 Middle(IEnumerable<int> cells)
    {
        var points = cells.Select(cell => CellPosition((cell - 1) / boardSize, (cell - 1) % boardSize)).ToList();
        var (minX, maxX) = (points.Min(p => p.X), points.Max(p => p.X));
        var (minY, maxY) = (points.Min(p => p.Y), points.Max(p => p.Y));
        return new((minX + maxX) / 2, (minY + maxY) / 2, 0);
    }

    public static Sprite? Named(Sprite[] sprites, string name) =>
        Array.Find(sprites, sprite => System.IO.Path.GetFileName(sprite.Path) == name);
}
