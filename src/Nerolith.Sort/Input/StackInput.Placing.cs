namespace Nerolith.Sort;

// Where a carried stack may go, and what letting it go there starts.
public sealed partial class StackInput
{
    /// <summary>How near a cell's middle the carried stack's foot must be, in cell radii.</summary>
    private const float Reach = 0.55f;

    /// <summary>The empty, free cell of board 2 whose middle is nearest the foot, within reach; else null.</summary>
    private static SlotHexa? CellUnder(BoardInGame board, Vector3 foot)
    {
        SlotHexa? best = null;
        var bestDistance = board.tileSize.Y * Reach;
        foreach (var cell in board.slots2)
        {
            var distance = Vector2.Distance(Flat(cell.Node.Position), Flat(foot));
            if (distance < bestDistance && CanTake(cell))
                (best, bestDistance) = (cell, distance);
        }
        return best;
    }

    private static bool CanTake(SlotHexa cell) =>
        cell is { removed: false, IsEmpty: true } && !BoardInGame.busySlot.Contains(cell.position);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>Where a ray meets the plane at a depth.</summary>
    private static Vector3 OnPlane(Ray ray, float z) =>
        ray.Direction.Z == 0 ? ray.Origin : ray.Origin + ray.Direction * ((z - ray.Origin.Z) / ray.Direction.Z);

    /// <summary>
    /// Flies the stack's items onto the cell, which stays busy until the last lands; then the longest same-top path
    /// from there gathers its items.
    /// </summary>
    private void Place(BoardInGame board, SlotHexa spot, SlotHexa cell)
    {
        BoardInGame.busySlot.Add(cell.position);
        var items = new List<HexaItem>(spot.items);
        spot.items.Clear();
        spot.SetCountItem(0);
        spot.DisableShadow();
        spot.parentItem.Position = tray.Home(spot);
        var last = items.Count - 1;
        for (var i = 0; i < last; i++)
            cell.PushItem(items[i], i * PlaceStagger);
        cell.PushItem(items[last], last * PlaceStagger, () => Gather(board, cell));
        Placed?.Invoke(cell);
        if (tray.IsEmpty)
            tray.Deal();
    }

    private static void Gather(BoardInGame board, SlotHexa cell)
    {
        var path = board.GetPath2(cell.position);
        foreach (var step in path)
            BoardInGame.busySlot.Add(step);
        if (path.Count == 0)
            BoardInGame.busySlot.Remove(cell.position);
        board.PushItem2(path);
    }
}
