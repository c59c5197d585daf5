using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// The combat designer as the inspector drives it: the wave's values edit in place, buttons make, clear and file the
/// wave, and presses on the combat board go to the brushes with the enemy picked here. The level editor's inspector
/// beside it tries the wave out over the board below.
/// </summary>
public sealed partial class ToolsCreateMapCombat : GameSingleton<ToolsCreateMapCombat>
{
    /// <summary>The health of new enemies while the panel's designer is not in the scene.</summary>
    public static int Health = 20;

    public const string Saved = "Save Combat Complete";

    protected override bool OutlivesScenes => false;

    /// <summary>The wave files' folder, under the editor's data folder.</summary>
    public string FolderName = "";

    /// <summary>The size of the next new wave.</summary>
    public int row = 7;
    public int column = 9;

    /// <summary>While set, presses erase instead of painting, and drags do nothing.</summary>
    public bool Removing;

    /// <summary>Presses paint only while on; the level editor turns it off while it tests.</summary>
    public bool isEnable = true;

    /// <summary>Presses do not paint while it is set.</summary>
    public bool isStarting;

    /// <summary>Parts parted by backslashes: all but the last are subfolders.</summary>
    public string inputFileName = "";

    [NotInspected]
    public IMapDrawCombatChallenge[] mapDraws = [];

    [Choices(nameof(Templates))]
    public Node? itemSelected
    {
        get => selected;
        set => SetSelectItem(value);
    }

    /// <summary>Given to new enemies and groups; a value that no enemy can have is not taken.</summary>
    [Inspect("Health")]
    public int health
    {
        get => Health;
        set => Health = value < CombatState.LeastHealth ? Health : value;
    }

    /// <summary>The health of the groups that a new group will spawn, as the designer edits them.</summary>
    public List<int> otherHealth = [];

    /// <summary>Copied into new groups by the brushes that shape them.</summary>
    public int headOrder;
    public bool closedOrder;

    private Node? selected;

    /// <summary>The wave being edited, the board's own.</summary>
    [Inspect]
    public BoardChallengeData currentCombatData => Match3Logic.currentCombatData;

    public static IEnumerable<InspectorChoice> Templates() =>
        ConfigAssetData.ChallengeCombatConfigCollection.allItems.Select(entry => new InspectorChoice(
            entry.nameItem,
            entry.template,
            entry.sprite
        ));

    public void SetSelectItem(Node? template)
    {
        selected = template;
        CombatBrushHand.SelectAll(mapDraws, template);
    }

    public void ValidateData() => ToolSetElementCombat.ReadBack();

    [InspectorButton("New wave")]
    public void CreateNewMap()
    {
        if (!ToolRecord.CanLay(row, column))
            return;
        ChallengeCombatBoard.Current!.CreateMap(row, column);
        ChallengeCombatBoard.Current.visual.Show();
        inputFileName = "";
        ValidateData();
        CombatBrushHand.ReloadAll(mapDraws);
    }

    [InspectorButton("Clear")]
    public void ClearMap()
    {
        ChallengeCombatBoard.ClearMap();
        ChallengeCombatBoard.Current!.visual.Clear();
    }

    [InspectorButton("Save")]
    public bool SaveFile() =>
        ToolSetElementCombat.SavedText() is { } text
        && InspectorFiles.Save(FolderName, inputFileName, text, "wave", Saved);

    /// <summary>A name whose folder is missing, or a file that is missing or damaged, leaves the board as it was.</summary>
    [InspectorButton("Load")]
    public bool LoadMap()
    {
        if (InspectorFiles.Load(FolderName, inputFileName, "wave", out var path) is not { } text)
            return false;
        if (!ToolSetElementCombat.LoadText(text, path))
            return EditorFiles.Refuse(ToolSetElement.NotLoaded);
        CombatBrushHand.ReloadAll(mapDraws);
        return true;
    }
}
