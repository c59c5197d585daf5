using Nerolith.Sort;
using Nerolith.Workbench.Sort;

namespace Nerolith.Sort.Tests;

/// <summary>Opens the sort scene, and plays it as a player would: by dragging dealt stacks onto cells.</summary>
internal static class SortBoard
{
    public static BoardInGame Open(TestApp app)
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(SortScene).Assembly);
        Scene.Load(SortScene.Name);
        app.Run(1.2f);
        return BoardInGame.Current!;
    }

    /// <summary>Plays a level of its own on the open scene.</summary>
    public static BoardInGame Play(TestApp app, HexaInGameData level)
    {
        var board = BoardInGame.Current!;
        board.datas = [level];
        board.LoadMapWithIndex(0);
        app.Frame();
        return board;
    }

    /// <summary>A stack board of one row of cells, each given as the ids of its stack from the bottom.</summary>
    public static HexaInGameData Level(int rows, int columns, params (int Cell, int Id, int Count)[] stacks) =>
        new()
        {
            rows2 = rows,
            columns2 = columns,
            offset2 = new(0, 2.24f, 0),
            colorItem = [0, 1, 2],
            slotDatas2 =
            [
                .. stacks.Select(s => new HexaSlotData
                {
                    position = s.Cell,
                    id = s.Id,
                    count = s.Count,
                }),
            ],
        };

    /// <summary>Drags a dealt stack onto a cell of the stack board, and lets the board settle.</summary>
    public static void Place(TestApp app, SlotHexa spot, SlotHexa cell)
    {
        var camera = Camera.Main!;
        var from = camera.WorldToScreen(spot.parentItem.Position + SlotHexa.BufferSpace * 0.1f);
        // The carried stack floats over the finger, so the finger goes below the cell.
        var to = camera.WorldToScreen(cell.Node.Position + new Vector3(0, -0.55f, -0.5f));
        app.Drag(from, to);
        Settle(app);
    }

    public static void Settle(TestApp app) =>
        app.RunUntil(() => BoardInGame.busySlot.Count == 0 && BoardInGame.Current!.executing.Count == 0);

    /// <summary>Places the dealt stack where it meets the most of its own kind, until the level is won.</summary>
    public static void Win(TestApp app, int maxMoves = 80)
    {
        var board = BoardInGame.Current!;
        var tray = Scene.Find<StackTray>()!;
        for (var move = 0; move < maxMoves && !board.isFinished; move++)
        {
            var (spot, cell) = BestMove(board, tray);
            Place(app, spot, cell);
        }
        Assert.True(board.isFinished, $"The level is not won after {maxMoves} moves: {board.ConditionLeft} to clear.");
    }

    private static (SlotHexa Spot, SlotHexa Cell) BestMove(BoardInGame board, StackTray tray) =>
        (
            from spot in tray.spots
            where spot.HasItem
            from cell in board.slots2
            where !cell.removed && cell.IsEmpty
            orderby Score(board, cell, spot.CurrentId) descending, cell.position
            select (spot, cell)
        ).First();

    /// <summary>Items of the kind next to the cell, less a little for each other kind that it would cover.</summary>
    private static float Score(BoardInGame board, SlotHexa cell, int id) =>
        HexaIndex
            .Around(cell.position, board.rowBoard2, board.columnBoard2)
            .Select(near => board.slots2[near])
            .Where(near => near.HasItem)
            .Sum(near => near.CurrentId == id ? near.GetAllTop().Count : -0.3f);
}
