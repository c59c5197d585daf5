using Nerolith.Legacy;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

/// <summary>The play scene, with maps written as pictures: R B G Y P are the colours, "." a gap.</summary>
internal static class LegacyBoard
{
    private const string Colours = "RBGYP";

    /// <summary>Opens the play scene on its test map and lets it settle.</summary>
    public static BoardManager Open(TestApp app)
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(LegacyScene).Assembly);
        Scene.Load(LegacyScene.Name);
        app.Frame();
        var board = BoardManager.instance!;
        app.RunUntil(() => board.Slots.Length > 0 && board.IsSettled);
        return board;
    }

    /// <summary>A map of the picture, with a spawner of the first four colours over each column when asked.</summary>
    public static ElementData Map(string picture, bool spawners = true, bool upward = false)
    {
        var rows = picture.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var cells = rows.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var map = new ElementData
        {
            row = rows.Length,
            column = cells[0].Length,
            direction = upward ? GridPosition.Up : GridPosition.Down,
        };
        for (var r = 0; r < map.row; r++)
        for (var c = 0; c < map.column; c++)
        {
            var (mark, position) = (cells[r][c], r * map.column + c);
            map.slots.Add(new() { id = mark == "." ? 1 : 0, position = position });
            if (Colours.IndexOf(mark, StringComparison.Ordinal) is var id and >= 0)
                map.items.Add(new() { id = id, position = position });
        }
        var edge = upward ? map.row - 1 : 0;
        if (spawners)
            for (var c = 0; c < map.column; c++)
                map.spawns.Add(
                    new()
                    {
                        position = edge * map.column + c,
                        spawnsDefault = new() { ids = [0, 1, 2, 3] },
                    }
                );
        return map;
    }

    /// <summary>Loads a map and runs it.</summary>
    public static void Play(this BoardManager board, ElementData map)
    {
        Assert.True(board.LoadMap(map));
        board.StartGame(true);
    }

    /// <summary>Where the cell is on the screen.</summary>
    public static Vector2 PointOf(this BoardManager board, int cell) =>
        Camera.Main!.WorldToScreen(board.Slots[cell].Node.Position);

    /// <summary>Drags from one cell to another with the pointer.</summary>
    public static void Drag(this TestApp app, BoardManager board, int from, int to) =>
        app.Drag(board.PointOf(from), board.PointOf(to), frames: 4);

    /// <summary>The ids of the board, row by row, "-" for an empty cell and "." for a gap.</summary>
    public static string Picture(this BoardManager board) =>
        string.Join(
            '\n',
            Enumerable
                .Range(0, board.Rows)
                .Select(r =>
                    string.Join(
                        ' ',
                        Enumerable
                            .Range(0, board.Columns)
                            .Select(c => board.Slots[r * board.Columns + c])
                            .Select(slot =>
                                slot.emptySlot ? "."
                                : !slot.HasItem ? "-"
                                : slot.ItemId < Colours.Length ? Colours[slot.ItemId].ToString()
                                : "*"
                            )
                    )
                )
        );
}
