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

    private static ElementNew Record => NewElementEdit.Record;

    public void SetPositionClick()
    {
        isSetPosition = !isSetPosition;
        parentUI.SetActive(!isSetPosition);
        timerStartSetPosition = 0;
    }

    /// <summary>Shows the record's introduction and puts its values in the controls.</summary>
    public void Load()
    {
        NewElementEdit.Validate();
        dropDownHighLightType.SetValueSilently((int)Record.type);
        description.Text = Record.description;
    }

    protected override void OnCreate()
    {
        dropDownHighLightType.SetEntries(Enum.GetNames<ElementNewType>().Select(name => new DropdownEntry(name)));
        dropDownHighLightType.Chosen += type =>
        {
            Record.type = (ElementNewType)type;
            NewElementEdit.Validate();
        };
        description.Changed += text =>
        {
            Record.description = text;
            NewElementEdit.ShowTitle();
        };
        setPositionBtn.onClick += SetPositionClick;
    }

    protected override void OnEnable() => Load();

    protected override void OnDisable()
    {
        if (isSetPosition)
            SetPositionClick();
        // A test that has started shows the level's own introduction on the same display, and the panel closes after.
        if (ElementFirstInfo.Current is not { blockInput: true })
            NewElementEdit.Hide(text: true);
    }

    protected override void OnFrame()
    {
        timerStartSetPosition += Time.Delta;
        if (Input.Pressed && !isSetPosition)
            NewElementEdit.Toggle(Input.Pointer);
        if (Input.Released && isSetPosition && timerStartSetPosition > timeConfigSetPosition)
            NewElementEdit.Place(Input.Pointer);
    }
}
