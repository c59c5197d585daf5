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

    private static (int, int) At(int cell) => (cell / 9, cell % 9);
}
