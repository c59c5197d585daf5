namespace Nerolith.Legacy;

/// <summary>
/// Replaces a cell with one of another tile. The old cell is taken down as a cleared board's are, its piece and
/// layers with it, and the new one starts empty.
/// </summary>
public sealed class DrawSlot : ElementDraw
{
    public override void OnDown(Slot slot, Node? template)
    {
        if (!Owns(template))
            return;
        var board = Board;
        var cell = PoolManager.SpawnItem<Slot>(template!);
        cell.Clear();
        var (index, at) = (slot.position, slot.Node.Position);
        board.TakeDown(slot);
        cell.position = index;
        cell.Node.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        cell.Node.SetParent(board.Node, keepWorldPose: true);
        cell.Node.Position = at;
        board.Slots[index] = cell;
        cell.Node.SetActive(true);
        BoardDrawBorder.Generate();
    }
}
