using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>
/// The combat designer's panel, above and below the boards: the size of a new wave, the palette and the health of
/// new enemies, erasing, the files and test play. It reaches the designer afresh at each opening, because it outlives
/// scenes.
/// </summary>
public sealed partial class ToolGenerateChallengeCombatPopup : PopupBase
{
    public const string Saved = "Save Success!";

    public int row = 7;
    public int column = 9;

    /// <summary>The band of the screen, bottom to top as fractions of its height, that the panel leaves free.</summary>
    public Vector2 freeBand = new(0, 1);

    public Label rowText = null!;
    public Label columnText = null!;
    public ButtonCustom rowUp = null!;
    public ButtonCustom rowDown = null!;
    public ButtonCustom columnUp = null!;
    public ButtonCustom columnDown = null!;
    public ButtonCustom newMapBtn = null!;
    public Dropdown dropAllItem = null!;
    public NumberField inputHealth = null!;
    public Toggle removing = null!;
    public TextField inputFileName = null!;
    public ButtonCustom saveBtn = null!;
    public ButtonCustom loadBtn = null!;

    /// <summary>The health of the children of a group being laid, one field for each.</summary>
    public NumberField[] childHealth = [];
    public Node childPanel = null!;

    private ToolSetElementCombat tools = null!;

    private static CombatItemWithId[] Palette => ConfigAssetData.ChallengeCombatConfigCollection.allItems;

    protected override void OnCreate()
    {
        SizeButtons.Wire(
            (rowUp, rowDown),
            (columnUp, columnDown),
            (rows, columns) => ShowSize(row += rows, column += columns)
        );
        newMapBtn.onClick += NewMap;
        saveBtn.onClick += Save;
        loadBtn.onClick += Load;
        dropAllItem.SetEntries(Palette.Select(entry => new DropdownEntry(entry.nameItem, entry.sprite)));
        dropAllItem.Chosen += EditAllItem;
        (inputHealth.Min, inputHealth.Max) = (CombatState.LeastHealth, int.MaxValue);
        inputHealth.ValueChanged += ChangeHealth;
        removing.Changed += on => tools.Removing = on;
        foreach (var (field, index) in childHealth.Select((field, index) => (field, index)))
            field.ValueChanged += value => SetChildHealth(index, (int)value);
        ListenForTests();
        ShowSize(row, column);
    }

    protected override void OnOpenStart()
    {
        // A test of a scene that has since closed is over: the panel outlives scenes, the test does not.
        if (tools != ToolSetElementCombat.Current)
            ForgetTest();
        tools = ToolSetElementCombat.Current!;
        EditorView.Show(freeBand, waves: true);
        if (testing)
            return;
        tools.SetEdit();
        if (Match3Logic.combatSlots.Length == 0)
            NewMap();
        inputHealth.Value = tools.health;
        tools.SetSelectItem(Palette[dropAllItem.Value].template);
    }

    protected override void OnCloseStart()
    {
        tools.EndEdit();
        if (testing)
            EditorView.ShowPlay();
    }

    protected override void OnFrame() => ShowChildHealth();

    private void ShowSize(int rows, int columns) => (rowText.Text, columnText.Text) = ($"{rows}", $"{columns}");

    private void EditAllItem(int index)
    {
        tools.indexItem = index;
        tools.SetSelectItem(Palette[index].template);
    }

    private void ChangeHealth(double value) => tools.health = (int)value;

    private void NewMap()
    {
        if (!ToolRecord.CanLay(row, column))
            return;
        ChallengeCombatBoard.Current!.CreateMap(row, column);
        ChallengeCombatBoard.Current.visual.Show();
        inputFileName.Text = "";
        tools.ValidateData();
        tools.Reload();
    }

    private void Save()
    {
        if (inputFileName.Text.Length == 0)
            PopupManager.ShowToast(ToolGenerateMapPopup.NoName);
        else if (tools.SaveFile(inputFileName.Text))
            PopupManager.ShowToast(Saved);
    }

    private void Load()
    {
        if (inputFileName.Text.Length == 0)
            PopupManager.ShowToast(ToolGenerateMapPopup.NoName);
        else
            tools.LoadFile(inputFileName.Text);
    }

    private void SetChildHealth(int index, int value)
    {
        if (index < tools.otherHealth.Count)
            tools.otherHealth[index] = value;
    }

    /// <summary>Shows a field for each child health asked for, while it is asked for.</summary>
    private void ShowChildHealth()
    {
        var asked = tools?.otherHealth.Count ?? 0;
        childPanel.SetActive(asked > 0);
        for (var index = 0; index < childHealth.Length; index++)
        {
            var field = childHealth[index];
            var shown = index < asked;
            if (shown && !field.Node.IsActive)
                field.Value = tools!.otherHealth[index];
            field.Node.SetActive(shown);
        }
    }
}
