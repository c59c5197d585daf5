using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>
/// The designers' editor of Hidden maps: while drawing is on, a press on a cell hands it to every brush with the
/// chosen piece, and every hidden object is then built again from the map. It makes, saves and loads maps.
/// </summary>
public sealed partial class ToolDrawMapHidden : GameSingleton<ToolDrawMapHidden>
{
    protected override bool OutlivesScenes => false;

    public HiddenBoard board = null!;
    public IDrawMapHidden[] mapDraws = [];

    /// <summary>The pieces that can be laid, those of the configuration's rows; and the one chosen.</summary>
    public HiddenState[] templates = [];
    public int currentIndexTemplate;

    public string fileName = "";

    /// <summary>While on, presses paint; while off, they open cells as in play.</summary>
    public bool drawing;

    public int selectIndex = -1;

    public Toggle drawToggle = null!;
    public Dropdown pieces = null!;
    public NumberField rowsField = null!;
    public NumberField columnsField = null!;
    public ButtonCustom newMapBtn = null!;
    public TextField fileField = null!;
    public ButtonCustom saveBtn = null!;
    public ButtonCustom loadBtn = null!;

    public void OnDown(HiddenSlot? slot)
    {
        foreach (var brush in mapDraws)
            brush.OnDown(slot);
        if (slot is not null && currentIndexTemplate >= 0 && currentIndexTemplate < templates.Length)
        {
            selectIndex = slot.position;
            foreach (var brush in mapDraws)
                brush.CheckSlot(slot, templates[currentIndexTemplate]);
        }
        HiddenLogic.ResetAllGroup();
        HiddenLogic.CreateVisualGroup();
    }

    public void NewMap(int rows, int columns)
    {
        // Widened, so that two large sides cannot wrap to a small count.
        if (rows < 1 || columns < 1 || (long)rows * columns > 256)
        {
            PopupManager.ShowToast("A map needs 1 to 256 cells!");
            return;
        }
        board.CreateMap(rows, columns);
    }

    /// <summary>While drawing, the covers are lifted, so that the objects show where they lie.</summary>
    public void Draw(bool on)
    {
        drawing = on;
        HiddenLogic.LiftCovers(on);
    }

    protected override void EndSingleton() => HiddenLogic.coversLifted = false;

    protected override void InitSingleton()
    {
        var rows = ConfigAssetData.HiddenSlotConfig.state;
        templates = [.. rows.Select(row => row.template!.Find<HiddenState>()!)];
        pieces.SetEntries(rows.Select(row => new DropdownEntry(row.nameItem, row.sprite)));
        pieces.Chosen += index => currentIndexTemplate = index;
        drawToggle.Changed += Draw;
        drawToggle.SetSilently(drawing);
        HiddenLogic.LiftCovers(drawing);
        newMapBtn.onClick += () => NewMap((int)rowsField.Value, (int)columnsField.Value);
        fileField.Changed += text => fileName = text;
        saveBtn.onClick += Save;
        loadBtn.onClick += Load;
    }
}
