namespace Nerolith.Legacy;

/// <summary>
/// The spawner tool: a first press selects a cell, a second adds a spawner of the first four plain pieces there, and
/// a third removes it with all its rules and clears the selection.
/// </summary>
public sealed class SelectSpawn : SpawnDraw
{
    /// <summary>How many of the plain pieces a new spawner gives.</summary>
    private const int DefaultIds = 4;

    public override void SelectSlot(Slot slot)
    {
        if (slot.IsDestroyed)
            return;
        var tool = BoardTool.instance!;
        if (slot.position != tool.positionSelected)
        {
            tool.positionSelected = slot.position;
            return;
        }
        var board = tool.board!;
        if (board.data.spawns.Find(spawn => spawn.position == slot.position) is { } spawn)
        {
            board.data.spawns.Remove(spawn);
            BoardDrawMask.Generate(board.data, board.boardDirection);
            tool.positionSelected = -1;
            return;
        }
        var rule = new SpawnItemData
        {
            position = slot.position,
            ids = [.. LegacyConfig.ElementConfigCollection.matchItems.Take(DefaultIds).Select(row => row.id)],
        };
        tool.AddSpawnData(tool.positionSelected, rule);
        BoardDrawMask.Generate(board.data, board.boardDirection);
    }
}
