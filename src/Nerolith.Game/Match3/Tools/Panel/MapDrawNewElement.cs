using Nerolith.UI;

namespace Nerolith.Match3;

/// <summary>
/// Edits the level's introduction of a new element while its page of the panel is open: its kind, its title, the
/// cells it highlights (a press on a cell adds or removes it) and, in title mode, where the title stands (each
/// release moves it). The introduction shows as it will in play.
/// </summary>
public sealed class MapDrawNewElement : Component
{
    public TextField description = null!;
    public Dropdown dropDownHighLightType = null!;
    public ButtonCustom setPositionBtn = null!;

    /// <summary>The page's controls, hidden while the title is being placed.</summary>
    public Node parentUI = null!;

    /// <summary>A release counts in title mode only this long after the mode was turned on, in seconds.</summary>
    public float timeConfigSetPosition = 0.1f;

    public bool isSetPosition { get; private set; }

    private float timerStartSetPosition;

    private static ElementNew Record => Match3Logic.currentData.elementNew;

    private static ElementFirstInfo? Preview => ElementFirstInfo.Current;

    public void SetPositionClick()
    {
        isSetPosition = !isSetPosition;
        parentUI.SetActive(!isSetPosition);
        timerStartSetPosition = 0;
    }

    /// <summary>Shows the record's introduction and puts its values in the controls.</summary>
    public void Load()
    {
        ValidateData();
        dropDownHighLightType.SetValueSilently((int)Record.type);
        description.Text = Record.description;
        Preview?.ForceSetText(Record.description);
        Preview?.SetPositionText(new(Record.posX, Record.posY));
    }

    /// <summary>The kind alone decides whether there is an introduction, whatever cells it lists.</summary>
    public void ValidateData()
    {
        var record = Record;
        record.isNew = record.type is ElementNewType.Mask or ElementNewType.Layer;
        if (record.type == ElementNewType.Mask)
            Preview?.ForceMask(record.positions.Where(Exists).Select(Match3Logic.GetSlotByIndex));
        else if (record.type == ElementNewType.Layer)
            Preview?.ForceLayer();
        else
        {
            Preview?.ForceHideLayer();
            Preview?.ForceHideMask();
        }
    }

    protected override void OnCreate()
    {
        dropDownHighLightType.SetEntries(Enum.GetNames<ElementNewType>().Select(name => new DropdownEntry(name)));
        dropDownHighLightType.Chosen += type =>
        {
            Record.type = (ElementNewType)type;
            ValidateData();
        };
        description.Changed += text =>
        {
            Record.description = text;
            Preview?.ForceSetText(text);
        };
        setPositionBtn.onClick += SetPositionClick;
    }

    protected override void OnEnable() => Load();

    protected override void OnDisable()
    {
        if (isSetPosition)
            SetPositionClick();
        Preview?.ForceHideLayer();
        Preview?.ForceHideMask();
        Preview?.ForceHideText();
    }

    protected override void OnFrame()
    {
        timerStartSetPosition += Time.Delta;
        if (Input.Pressed && !isSetPosition)
            OnDown(Input.Pointer);
        if (Input.Released && isSetPosition && timerStartSetPosition > timeConfigSetPosition)
            SetPosition(Input.Pointer);
    }

    private void SetPosition(Vector2 point)
    {
        var world = Camera.Main!.ScreenToWorld(point);
        (Record.posX, Record.posY) = (world.X, world.Y);
        Preview?.SetPositionText(new(world.X, world.Y));
        Log.Info($"Set Title {world.X}\n{world.Y}");
    }

    private void OnDown(Vector2 point)
    {
        if (!Match3Logic.HasBoard || BoardPointer.SlotAt(point) is not { } slot)
            return;
        var positions = Record.positions;
        if (!positions.Remove(slot.position))
            positions.Add(slot.position);
        ValidateData();
    }

    private static bool Exists(int cell) => cell >= 0 && cell < Match3Logic.gridSlots.Length;
}
