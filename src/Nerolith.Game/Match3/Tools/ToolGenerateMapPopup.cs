using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>
/// The level editor's panel, above and below the board: the size of a new board, the palette, the moves and modes,
/// the goals, the files and test play. It reaches the editor afresh at each opening, because it outlives scenes.
/// </summary>
public sealed partial class ToolGenerateMapPopup : PopupBase
{
    public const string Folder = "MapConfigs";
    public const string Saved = "Save Success!";
    public const string NoName = "Enter FileName!";

    public int row = 7;
    public int column = 9;

    /// <summary>The band of the screen, bottom to top as fractions of its height, that the panel leaves free.</summary>
    public Vector2 freeBand = new(0, 1);

    /// <summary>What the designer paints with: cells, the eraser, items, states and elements.</summary>
    public ItemWithId[] allItems = [];

    /// <summary>The pages of the lower panel (painting, goals, spawns, introduction), and their tabs.</summary>
    public Node[] pages = [];
    public ToolPaletteButton[] pageTabs = [];

    public Label rowText = null!;
    public Label columnText = null!;
    public ButtonCustom rowUp = null!;
    public ButtonCustom rowDown = null!;
    public ButtonCustom columnUp = null!;
    public ButtonCustom columnDown = null!;
    public ButtonCustom newMapBtn = null!;
    public ButtonCustom clearBtn = null!;
    public ButtonCustom randomBtn = null!;
    public ButtonCustom saveBtn = null!;
    public ButtonCustom loadBtn = null!;
    public TextField fileName = null!;
    public NumberField moves = null!;
    public Dropdown playType = null!;
    public Dropdown boardDirection = null!;
    public Dropdown fillMode = null!;
    public Dropdown dataMode = null!;
    public Dropdown conditionMode = null!;

    private ToolSetElement tools = null!;

    protected override void OnCreate()
    {
        SizeButtons.Wire(
            (rowUp, rowDown),
            (columnUp, columnDown),
            (rows, columns) => ShowSize(row += rows, column += columns)
        );
        newMapBtn.onClick += NewMap;
        clearBtn.onClick += ClearMap;
        randomBtn.onClick += RandomFill;
        saveBtn.onClick += Save;
        loadBtn.onClick += Load;
        (moves.Min, moves.Max) = (LevelShape.FewestMoves, int.MaxValue);
        moves.ValueChanged += value => Level.playMode.valuePlayMode = (int)value;
        Modes<GamePlay>(playType, value => Level.playMode.playMode = value);
        Modes<BoardDirection>(boardDirection, value => Level.boardDirection = value);
        Modes<FillMode>(fillMode, value => Level.fillMode = value);
        Modes<GameDataMode>(dataMode, value => Level.dataMode = value);
        Modes<ConditionMode>(conditionMode, value => Level.conditionMode = value);
        ListenForGoals();
        ListenForTests();
        ListenForSeeds();
        ListenForPalette();
        ListenForSpawns();
        ListenForBrowsing();
        for (var page = 0; page < pageTabs.Length; page++)
            pageTabs[page].Bind(page, ShowPage);
        ShowPage(0);
        ShowSize(row, column);
    }

    protected override void OnOpenStart()
    {
        // A test of a scene that has since closed is over: the panel outlives scenes, the test does not.
        if (tools != ToolSetElement.Current)
            ForgetTest();
        tools = ToolSetElement.Current!;
        // During a test the board in play is no painting: the editor waits for the end of the test, in sight of it.
        if (testing)
        {
            EditorView.Show(freeBand, ConfigCombatMode.InMode);
            return;
        }
        EditorView.Show(freeBand, waves: false);
        tools.SetEdit();
        // A board laid before the panel opened, such as the one under waves, shows its own values.
        if (!Match3Logic.HasBoard)
            NewMap();
        else
            Refresh();
    }

    protected override void OnCloseStart()
    {
        tools.EndEdit();
        if (testing)
            EditorView.ShowPlay();
    }

    private static BoardData Level => Match3Logic.currentData;

    /// <summary>Under waves the boards below them have a folder of their own.</summary>
    private static string SceneFolder => ConfigCombatMode.InMode ? ConfigCombatMode.Folder : Folder;

    private void ShowSize(int rows, int columns) => (rowText.Text, columnText.Text) = ($"{rows}", $"{columns}");

    private void ShowPage(int shown)
    {
        for (var page = 0; page < pages.Length; page++)
        {
            pages[page].SetActive(page == shown);
            pageTabs[page].mark.SetActive(page == shown);
        }
        // The introduction's page takes the presses on the board.
        if (tools is not null && pages[shown].Find<MapDrawNewElement>() is not null)
            Unselect();
    }

    private static void Modes<T>(Dropdown dropdown, Action<T> set)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        dropdown.SetEntries(values.Select(value => new DropdownEntry($"{value}")));
        dropdown.Chosen += index => set(values[index]);
    }

    private void NewMap()
    {
        if (!ToolRecord.LayNew(row, column))
            return;
        fileName.Text = "";
        Refresh();
    }

    /// <summary>No board and a fresh record, whose goals the panel forgets.</summary>
    private void ClearMap()
    {
        ToolRecord.ClearBoard();
        fileName.Text = "";
        Refresh();
    }

    private void RandomFill()
    {
        Match3Logic.cancelFill = true;
        GameInit.GenerateItem();
        tools.ValidateData();
    }

    private void Save()
    {
        if (fileName.Text.Length == 0)
            PopupManager.ShowToast(NoName);
        else if (tools.SaveFile(fileName.Text, SceneFolder))
            PopupManager.ShowToast(Saved);
        Match3Logic.cancelFill = true;
        tools.SetEdit();
    }

    private void Load()
    {
        if (fileName.Text.Length == 0)
            PopupManager.ShowToast(NoName);
        else
            tools.LoadFile(fileName.Text, SceneFolder);
        Refresh();
    }

    /// <summary>Shows the current record in every part of the panel, and lets the designer paint it.</summary>
    private void Refresh()
    {
        Match3Logic.cancelFill = true;
        tools.BindConditions(Level);
        tools.SetEdit();
        tools.ValidateData();
        tools.ValidateConditionInMap();
        tools.Reload();
        moves.Value = Level.playMode.valuePlayMode;
        playType.SetValueSilently((int)Level.playMode.playMode);
        boardDirection.SetValueSilently((int)Level.boardDirection);
        fillMode.SetValueSilently((int)Level.fillMode);
        dataMode.SetValueSilently((int)Level.dataMode);
        conditionMode.SetValueSilently((int)Level.conditionMode);
        ShowChosenGoals();
        ShowSeeds();
        ShowSpawnList();
        ShowSpawners();
        ShowPalette(shownGroup);
        ShowIntroduction();
    }

    /// <summary>
    /// An open introduction page shows the record's introduction on the board, and a load or a new board has just
    /// replaced the record under it; a closed page shows the record's own when it opens.
    /// </summary>
    private void ShowIntroduction()
    {
        foreach (var page in pages)
            if (page.IsActiveInTree && page.Find<MapDrawNewElement>() is { } introduction)
                introduction.Load();
    }
}
