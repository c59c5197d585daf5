/*
 * Turns the availability of the Hidden board's cells into two layers of pooled tiles, the inside
 * and the outline, each keyed by cell number. HiddenBoard calls Generate once HiddenLogic holds
 * the map's slots and positions, since both layers read them by cell, and calls Clear when the map
 * goes. Each layer gives back its old tiles before laying new ones, so either can be rebuilt
 * alone.
 */
using Nerolith.Match3;

namespace Nerolith.GameEvent;

/// <summary>Lays an inside tile on each available cell of the Hidden board and draws the outline of them all.</summary>
public sealed class HiddenDrawBorder : Component
{
    public BorderItem template = null!;
    public Node insideTemplate = null!;

    private readonly Dictionary<int, Node> inside = [];
    private readonly Dictionary<int, BorderItem> border = [];

    /// <summary>
    /// Indexes the slots directly, so the cell must lie on the board.
    /// </summary>
    public static bool PassGroupIdDetect(int cell) => HiddenLogic.slots[cell].IsAvailable;

    public void Generate(int rows, int columns)
    {
        GenerateInsite(rows, columns);
        GenerateBorder(rows, columns);
    }

    public void GenerateInsite(int rows, int columns)
    {
        Release(inside);
        for (var cell = 0; cell < rows * columns; cell++)
            if (PassGroupIdDetect(cell))
                TileAt(cell, inside, insideTemplate).Find<CenterItem>()?.ShowFor(GridIndex.GetPosition(cell, columns));
    }

    /// <summary>An available cell shows its edges and corners; any other, the outer corners its neighbours call for.</summary>
    public void GenerateBorder(int rows, int columns)
    {
        Release(border);
        for (var cell = 0; cell < rows * columns; cell++)
        {
            var around = Surroundings.Of(cell, rows, columns, PassGroupIdDetect);
            if (PassGroupIdDetect(cell))
                TileAt(cell, border, template).ShowInside(around);
            else if (template.ShowsOutside(around))
                TileAt(cell, border, template).ShowOutside(around);
        }
    }

    public void Clear()
    {
        Release(inside);
        Release(border);
    }

    private T TileAt<T>(int cell, Dictionary<int, T> tiles, T tileTemplate)
        where T : SceneObject
    {
        // The stored positions are relative to the board, so this node's position is added. They
        // carry the depth step too: the tile of cell 5 stands 0.005 nearer than that of cell 0.
        var tile = tiles[cell] = PoolManager.SpawnAt(tileTemplate, Node.Position + HiddenLogic.positions[cell]);
        tile.Node.SetParent(Node);
        return tile;
    }

    private static void Release<T>(Dictionary<int, T> tiles)
        where T : SceneObject
    {
        foreach (var tile in tiles.Values)
            PoolManager.Recycle(tile);
        // Emptied along with the recycling, or the next release would give the same tiles back a
        // second time.
        tiles.Clear();
    }
}
