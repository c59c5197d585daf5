using Nerolith.Legacy;
using Nerolith.UI;

namespace Nerolith.Workbench.Legacy;

/// <summary>
/// The older board editor's panel, shown in the inspector: its mode, the template to paint and the two values it is
/// given, the size and name of the map, the spawn rules of the selected cell and the goals, and the buttons that make,
/// fill, test, save and load the map.
/// </summary>
internal sealed partial class LegacyEditorPanel : Component
{
    [NotInspected]
    public BoardTool tool = null!;

    /// <summary>Marks the cell that the spawner tool selected.</summary>
    [NotInspected]
    public Node? marker;

    public EditType mode
    {
        get => tool.editType;
        set => tool.editType = value;
    }

    [Inspect("Remove layer")]
    public RemoveType remove
    {
        get => tool.removeType;
        set => tool.removeType = value;
    }

    [Choices(nameof(Palette))]
    public Node? paint
    {
        get => tool.itemSelected;
        set => tool.itemSelected = value;
    }

    [Inspect("Value means")]
    public string valueMeans => Row(tool.itemSelected)?.elementValueDescription ?? "";

    public int value
    {
        get => tool.elementValue;
        set => tool.elementValue = value;
    }

    [Inspect("Value next")]
    public int valueNext
    {
        get => tool.elementValueNext;
        set => tool.elementValueNext = value;
    }

    [Inspect("Next means")]
    public string valueNextMeans => Row(tool.itemSelected)?.elementValueNextDescription ?? "";

    public int rows
    {
        get => tool.row;
        set => tool.row = value;
    }

    public int columns
    {
        get => tool.column;
        set => tool.column = value;
    }

    /// <summary>Folders and the name, parted by backslashes.</summary>
    public string file
    {
        get => tool.inputFileName;
        set => tool.inputFileName = value;
    }

    public string folder
    {
        get => tool.FolderName;
        set => tool.FolderName = value;
    }

    [Inspect]
    public bool testing => tool.isStarting;

    /// <summary>The cell last pressed in cake mode.</summary>
    [Inspect("Cake cell")]
    public int cakeCell => tool.cakeSelected;

    /// <summary>Draws the line or zone being dragged, and the flights' paths.</summary>
    [Inspect("Show guides")]
    public bool guides
    {
        get => DebugDraw.IsOn;
        set => DebugDraw.IsOn = value;
    }

    [InspectorButton("New map")]
    public void CreateNewMap() => tool.CreateNewMap();

    [InspectorButton("Clear")]
    public void ClearMap() => tool.ClearMap();

    [InspectorButton("Generate pieces")]
    public void GenerateAllItem() => tool.GenerateAllItem();

    [InspectorButton("Start test")]
    public void StartTest() => tool.StartTest();

    [InspectorButton("Stop test")]
    public void StopTest() => tool.StopTest();

    [InspectorButton("Save")]
    public void SaveFile() => tool.SaveFile();

    [InspectorButton("Load")]
    public void LoadMap() => tool.LoadMap();

    /// <summary>Every template of the catalogue that a painting tool places, with its icon.</summary>
    public IEnumerable<InspectorChoice> Palette()
    {
        var catalogue = LegacyConfig.ElementConfigCollection;
        return Rows(catalogue).Select(row => new InspectorChoice(row.nameItem, row.template, row.icon));
    }

    private static IEnumerable<ElementConfig> Rows(ElementConfigCollection catalogue) =>
        [
            .. catalogue.slots,
            .. catalogue.items,
            .. catalogue.blocker,
            .. catalogue.bottomLayer,
            .. catalogue.upperLayer,
        ];

    private static ElementConfig? Row(Node? template) =>
        template is null
            ? null
            : Rows(LegacyConfig.ElementConfigCollection).FirstOrDefault(row => row.template == template);

    protected override void OnStart()
    {
        if (tool.board is { Slots.Length: 0 })
            tool.CreateNewMap();
    }

    protected override void OnFrame()
    {
        if (marker is null || tool.board is not { } board)
            return;
        var shown =
            !tool.isStarting
            && tool.editType == EditType.Spawn
            && tool.positionSelected >= 0
            && tool.positionSelected < board.Slots.Length;
        if (marker.IsActive != shown)
            marker.SetActive(shown);
        if (shown)
            marker.Position = board.Slots[tool.positionSelected].Node.Position;
    }
}
