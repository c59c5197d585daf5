using Nerolith.Sort;
using Nerolith.Sort.Tests.Coffee;
using Nerolith.Sort.Tests.Trains;
using Nerolith.Workbench.Sort;

namespace Nerolith.Sort.Tests;

/// <summary>Opens the sort scene, and plays it as a player would: by bringing cars to the loader and the stations.</summary>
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

    /// <summary>Plays a level of its own on the open scene, without a road.</summary>
    public static BoardInGame Play(TestApp app, HexaInGameData level)
    {
        var board = BoardInGame.Current!;
        board.datas = [level];
        board.LoadMapWithIndex(0);
        app.Frame();
        return board;
    }

    /// <summary>
    /// Gives the level on the board other stacks, dealt kinds and goal, keeping its board and so its road, and plays it
    /// again from its start.
    /// </summary>
    public static void Restack(TestApp app, int[] dealt, int goal, params (int Cell, int Id, int Count)[] stacks)
    {
        var board = BoardInGame.Current!;
        (board.data.colorItem, board.data.conditionCountAll) = ([.. dealt], goal);
        board.data.slotDatas2 = Stacks(stacks);
        board.RetryGame(null, null);
        app.Run(0.5f);
    }

    /// <summary>A stack board of one row of cells, each given as the ids of its stack from the bottom.</summary>
    public static HexaInGameData Level(int rows, int columns, params (int Cell, int Id, int Count)[] stacks) =>
        new()
        {
            rows2 = rows,
            columns2 = columns,
            offset2 = new(0, 2.24f, 0),
            colorItem = [0, 1, 2],
            slotDatas2 = Stacks(stacks),
        };

    private static List<HexaSlotData> Stacks((int Cell, int Id, int Count)[] stacks) =>
        [
            .. stacks.Select(s => new HexaSlotData
            {
                position = s.Cell,
                id = s.Id,
                count = s.Count,
            }),
        ];

    public static void Settle(TestApp app) =>
        app.RunUntil(() => BoardInGame.busySlot.Count == 0 && BoardInGame.Current!.executing.Count == 0);

    /// <summary>The level's road under the player's hands.</summary>
    public static StackDriver Road(TestApp app) => new(app, new CoffeeTable(app));

    /// <summary>Loads cars and unloads them where each pile meets the most of its own kind, until the level is won.</summary>
    public static void Win(TestApp app) => Road(app).Win();
}
