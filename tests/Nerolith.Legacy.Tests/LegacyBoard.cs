using Nerolith.Legacy;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

/// <summary>The play scene, with maps written as pictures: R B G Y P are the colours, "." a gap.</summary>
internal static class LegacyBoard
{
    private const string Colours = "RBGYP";

    /// <summary>A board of five by five on which nothing lines up, its middle cell empty.</summary>
    public const string Quiet = """
        R B G Y R
        G Y R B G
        B R - G Y
        Y G B R B
        R B Y G R
        """;

    /// <summary>Opens the play scene and plays a map with a piece put into a cell, a moment after it has started.</summary>
    public static BoardManager PlayWith(this TestApp app, ElementData map, int piece, int cell = 12)
    {
        var board = Open(app);
        map.items.Add(new() { id = piece, position = cell });
        board.Play(map);
        app.Run(0.5f);
        return board;
    }

    /// <summary>Opens the play scene, or another of the older board's, on its map and lets it settle.</summary>
    public static BoardManager Open(TestApp app, string scene = LegacyScene.Name)
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(LegacyScene).Assembly);
        Scene.Load(scene);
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

    /// <summary>Adds a blocker (ids 20 to 29), a bottom layer (30 to 39) or an upper layer (40 and up) over the cells.</summary>
    public static ElementData With(this ElementData map, int id, int value, params int[] cells)
    {
        var (type, anchor) = cells.Length > 1 ? (ElementTypeData.Group, cells) : (ElementTypeData.Single, []);
        ElementLayerData layer = id switch
        {
            < 30 => new ElementBlockData(),
            < 40 => new ElementBottomData(),
            _ => new ElementUpperData(),
        };
        (layer.id, layer.elementType, layer.position, layer.positions, layer.elementValue) = (
            id,
            type,
            cells[0],
            [.. anchor],
            value
        );
        switch (layer)
        {
            case ElementBlockData block:
                map.items.RemoveAll(item => cells.Contains(item.position));
                map.blocks.Add(block);
                break;
            case ElementBottomData bottom:
                map.bottoms.Add(bottom);
                break;
            case ElementUpperData upper:
                map.uppers.Add(upper);
                break;
        }
        return map;
    }

    /// <summary>Adds a goal of so many units for the id.</summary>
    public static ElementData Goal(this ElementData map, int id, int count)
    {
        map.condition.conditions.Add(
            new()
            {
                id = id,
                count = count,
                show = true,
            }
        );
        return map;
    }

    /// <summary>What is still to collect of a goal.</summary>
    public static int Left(this BoardManager board, int id) => board.data.condition.ConditionDic[id].countInGame;

    /// <summary>Loads a map and runs it.</summary>
    public static void Play(this BoardManager board, ElementData map)
    {
        Assert.True(board.LoadMap(map));
        board.StartGame(true);
    }

    /// <summary>Runs until the board rests: nothing busy, nothing found waiting, no swap under way.</summary>
    public static void Settle(this TestApp app, BoardManager board, float seconds = 20)
    {
        app.Frame();
        app.RunUntil(
            () =>
                board.IsSettled
                && !board.AnyDetectionPending
                && Array.TrueForAll(board.items, record => !record.isSwap),
            seconds
        );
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
