using Nerolith.Content;

namespace Nerolith.Game.Tests.Tools;

/// <summary>What a designer does with the level editor: open it, pick a brush on its panel, press and drag on the board.</summary>
internal static class EditorHands
{
    public static (ToolGenerateMapPopup, PlayedLevel) OpenEditor(TestApp app)
    {
        app.EnterScene(LevelEditor.SceneName);
        ToolSetElement.Files = new Folder(Path.Combine(Storage.Player.Root, "Editor"));
        app.RunUntil(() => Scene.Find<TitleCard>() is null);
        return (Scene.FindAll<ToolGenerateMapPopup>().Single(), new PlayedLevel(app));
    }

    /// <summary>Picks a brush on the tool panel: its tab, then its icon.</summary>
    public static void Choose(TestApp app, ToolGenerateMapPopup popup, string entry)
    {
        app.Click(popup.pageTabs[0]);
        // The spawners are named after the items that they release, and come last.
        var tab = Array.FindLastIndex(popup.palette, group => group.entries.Any(item => item.nameItem == entry));
        app.Click(popup.paletteTabs.Row<ToolPaletteButton>(tab));
        var index = Array.FindIndex(popup.palette[tab].entries, item => item.nameItem == entry);
        app.Click(popup.paletteEntries.Row<ToolPaletteButton>(index));
        Assert.Equal(entry, popup.chosenName.Text);
    }

    public static void Paint(TestApp app, ToolGenerateMapPopup popup, string entry, int cell)
    {
        Choose(app, popup, entry);
        Press(app, cell);
    }

    public static void Press(TestApp app, int cell) => app.Click(new PlayedLevel(app).PointOf(At(cell)));

    public static void Drag(TestApp app, ToolGenerateMapPopup popup, string entry, int from, int to)
    {
        Choose(app, popup, entry);
        var level = new PlayedLevel(app);
        app.Drag(level.PointOf(At(from)), level.PointOf(At(to)));
    }

    public static void Retype(TestApp app, SceneObject field, string text)
    {
        app.Click(field);
        app.PressKey(Key.A, Key.Control);
        app.Type(text);
    }

    public static void Page(TestApp app, ToolGenerateMapPopup popup, int page) => app.Click(popup.pageTabs[page]);

    /// <summary>A cell of the editor's 7 × 9 board by its row and column.</summary>
    public static int Cell(int row, int column) => column + row * 9;

    public static int Cell(GridPosition position) => GridIndex.GetIndex(position);

    public static int[] Cells(IEnumerable<GridPosition> positions) => [.. positions.Select(Cell)];

    /// <summary>Clicks the size buttons of a panel until its next new board has this size.</summary>
    public static void Resize(TestApp app, Func<(int, int)> size, SizeClicks buttons, int rows, int columns)
    {
        while (size().Item1 != rows)
            app.Click(size().Item1 < rows ? buttons.RowUp : buttons.RowDown);
        while (size().Item2 != columns)
            app.Click(size().Item2 < columns ? buttons.ColumnUp : buttons.ColumnDown);
    }

    /// <summary>Each cell's middle and corners are seen on the screen, under no widget of <typeparamref name="T"/>.</summary>
    public static void SeenUncovered<T>(IEnumerable<Vector3> cells)
        where T : Component
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var reach = Tile.Size * 0.45f;
        foreach (var cell in cells)
        foreach (var (x, y) in new[] { (0, 0), (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var point = Camera.Main!.WorldToScreen(cell + new Vector3(x, y, 0) * reach);
            Assert.True(screen.Contains(point), $"The cell at {cell} is seen at {point}, off the screen");
            Assert.Null(Ui.Pick(point)?.FindInParents<T>());
        }
    }

    /// <summary>The middles of the board's cells, and with waves of the combat board's too.</summary>
    public static IEnumerable<Vector3> BoardCells(bool withWaves = false)
    {
        var board = Match3Logic.gridSlots.Select(slot =>
            GameBoardRenderer.Current!.GetWorldPosition(
                slot.position / Match3Logic.currentData.Column,
                slot.position % Match3Logic.currentData.Column
            )
        );
        var waves = Match3Logic.combatSlots.Select(slot =>
            Match3Logic.CombatPositionOf(
                new(slot.position / Match3Logic.ColumnsCombat, slot.position % Match3Logic.ColumnsCombat)
            )
        );
        return withWaves ? [.. board, .. waves] : [.. board];
    }

    private static (int, int) At(int cell) => (cell / 9, cell % 9);
}

internal readonly record struct SizeClicks(
    SceneObject RowUp,
    SceneObject RowDown,
    SceneObject ColumnUp,
    SceneObject ColumnDown
);
