using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// The level editor as the inspector drives it: the record's values edit in place, buttons make, clear, fill,
/// test and file the level, and presses on the board go to the brushes with the template picked here.
/// </summary>
public sealed partial class ToolsCreateMap : GameSingleton<ToolsCreateMap>
{
    protected override bool OutlivesScenes => false;

    /// <summary>The level files' folder, under the editor's data folder.</summary>
    public string FolderName = "";

    /// <summary>The combat designer of the scene, if any, which rests while a test plays.</summary>
    [NotInspected]
    public ToolsCreateMapCombat? combat;

    /// <summary>Presses paint only while on.</summary>
    public bool isEnable = true;

    /// <summary>Presses on cells choose those that the introduction highlights, instead of painting.</summary>
    public bool isEditInfoElement;

    /// <summary>With <see cref="isEditInfoElement"/>: presses and drags place the introduction's title.</summary>
    public bool isEditPositionNewElement;

    [Choices(nameof(Templates))]
    public Node? itemSelected
    {
        get => selected;
        set
        {
            selected = value;
            SelectItem(value);
        }
    }

    /// <summary>The size of the next new board.</summary>
    public int row = 7;
    public int column = 9;

    /// <summary>Parts parted by backslashes: all but the last are subfolders.</summary>
    public string inputFileName = "";

    [NotInspected]
    public IMapDraw[] mapDraws = [];

    /// <summary>What <see cref="Templates"/> offers.</summary>
    [NotInspected]
    public ItemWithId[] allItems = [];

    private Node? selected;

    /// <summary>True during a test, when presses do not paint.</summary>
    [Inspect]
    public bool isStarting { get; private set; }

    /// <summary>The level being edited, the board's own.</summary>
    [Inspect]
    public BoardData currentData => Match3Logic.currentData;

    /// <summary>The scene starts uncovered, on a new board.</summary>
    protected override void OnStart()
    {
        TranslationScene.Hide();
        // Under waves the board below is the combat designer's, laid as its scene starts.
        if (!Match3Logic.HasBoard && !ConfigCombatMode.InMode)
            CreateNewMap();
    }

    public IEnumerable<InspectorChoice> Templates() =>
        allItems.Select(entry => new InspectorChoice(entry.nameItem, entry.template, entry.sprite));

    public void SelectItem(Node? template)
    {
        foreach (var brush in mapDraws)
            brush.OnSelectTemplate(template);
    }

    /// <summary>The cells, items and layers of the record read back from the board; then the goals it can serve.</summary>
    public void ValidateData()
    {
        ToolRecord.ReadBack();
        ValidateConditionInMap();
    }

    public void Reload() => mapDraws.ReloadAll();

    public void Clear() => mapDraws.ClearAll();

    [InspectorButton("New map")]
    public void CreateNewMap()
    {
        if (ToolRecord.LayNew(row, column))
            AfterNewRecord();
    }

    [InspectorButton("Clear")]
    public void ClearMap()
    {
        ToolRecord.ClearBoard();
        AfterNewRecord();
    }

    [InspectorButton("Random fill")]
    public void GenerateAllItem()
    {
        Match3Logic.cancelFill = true;
        GameInit.GenerateItem();
        ValidateData();
    }

    /// <summary>A new or empty record: no name, no goals.</summary>
    private void AfterNewRecord()
    {
        inputFileName = "";
        conditions.Clear();
        ValidateData();
        Reload();
    }
}
