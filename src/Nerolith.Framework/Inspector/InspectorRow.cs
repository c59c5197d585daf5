/*
 * Binds one inspector line to a reusable row of editors and carries edits both ways. The panel
 * calls Show, which rearranges the row when the path or kind has changed and then writes the
 * current value into the editor. The handlers attached in OnCreate go the other way: they pass
 * through Edit, which changes the line and then refreshes the panel. Opening or closing a record
 * changes no value, so that goes to the panel directly. Handlers read the line field when they
 * fire, so one subscription serves whichever line is shown.
 */
namespace Nerolith.UI;

/// <summary>
/// One line of the inspector panel: its label, and the one editor of its kind. An edit goes straight into the
/// inspected object; a field that has the keyboard is not overwritten by a refresh.
/// </summary>
public sealed class InspectorRow : Widget
{
    public Label label = null!;
    public Toggle toggle = null!;
    public NumberField number = null!;
    public TextField text = null!;
    public Dropdown choice = null!;

    /// <summary>The whole row of a button line, with its caption.</summary>
    public ButtonCustom button = null!;
    public Label buttonLabel = null!;

    /// <summary>The whole row of a record's line, which opens or closes it.</summary>
    public ButtonCustom fold = null!;
    public Label foldMark = null!;
    public Label shown = null!;

    /// <summary>How far each depth of records moves the label in.</summary>
    public float indent = 26;

    private InspectorPanel? panel;
    private InspectorLine? line;
    /// <summary>
    /// The label's x as laid out, read once at creation; indents are counted from it, so they do
    /// not add up when the row is reused.
    /// </summary>
    private float labelLeft;

    public void Show(InspectorPanel owner, InspectorLine shownLine)
    {
        // Must be worked out before the next statement overwrites the old line.
        var isNew = line?.Path != shownLine.Path || line.Kind != shownLine.Kind;
        (panel, line) = (owner, shownLine);
        // While path and kind stay the same, the label, dropdown entries and read-only state
        // remain as last arranged; only the value is renewed.
        if (isNew)
            Arrange(shownLine);
        ShowValue(shownLine);
    }

    protected override void OnCreate()
    {
        labelLeft = label.Rect.AnchoredPosition.X;
        toggle.Changed += on => Edit(() => line!.Set(on));
        number.ValueChanged += value => Edit(() => line!.SetNumber(value));
        text.Changed += typed => Edit(() => TypeText(typed));
        text.Submitted += typed => Edit(() => SubmitText(typed));
        choice.Chosen += index => Edit(() => Choose(index));
        button.onClick += () => Edit(line!.Press);
        fold.onClick += () => panel?.Flip(line!.Path);
    }

    /// <summary>
    /// Activates the editor for the kind and hides the others. With the default indent, a line at
    /// depth 2 has its label 52 to the right of labelLeft.
    /// </summary>
    private void Arrange(InspectorLine shownLine)
    {
        var kind = shownLine.Kind;
        label.Node.SetActive(kind is not InspectorKind.Button);
        label.Text = shownLine.Label;
        label.Rect.AnchoredPosition = label.Rect.AnchoredPosition with { X = labelLeft + shownLine.Depth * indent };
        toggle.Node.SetActive(kind is InspectorKind.Toggle);
        number.Node.SetActive(kind is InspectorKind.Integer or InspectorKind.Decimal);
        number.WholeNumbers = kind is InspectorKind.Integer;
        text.Node.SetActive(kind is InspectorKind.Text or InspectorKind.IntList);
        text.Content = TextContent.Any;
        choice.Node.SetActive(kind is InspectorKind.Enum or InspectorKind.Choice);
        button.Node.SetActive(kind is InspectorKind.Button);
        buttonLabel.Text = shownLine.Label;
        fold.Node.SetActive(kind is InspectorKind.Record);
        shown.Node.SetActive(kind is InspectorKind.Shown or InspectorKind.Record);
        if (kind is InspectorKind.Enum)
            choice.SetEntries(shownLine.EnumNames.Select(name => new DropdownEntry(name)));
        else if (kind is InspectorKind.Choice)
            choice.SetEntries(shownLine.Choices.Select(each => new DropdownEntry(each.Text, each.Icon)));
        var group = Node.FindOrAdd<UiGroup>();
        group.Interactable = !shownLine.IsReadOnly;
    }

    /// <summary>
    /// Writes the line's value into its editor. A focused field or an open dropdown matches no
    /// case, so the user's unfinished input stays.
    /// </summary>
    private void ShowValue(InspectorLine shownLine)
    {
        switch (shownLine.Kind)
        {
            case InspectorKind.Toggle:
                toggle.SetSilently(shownLine.Value is true);
                break;
            case InspectorKind.Integer or InspectorKind.Decimal when !number.IsFocused:
                number.Value = Convert.ToDouble(shownLine.Value, System.Globalization.CultureInfo.InvariantCulture);
                break;
            case InspectorKind.Text or InspectorKind.IntList when !text.IsFocused:
                text.Text = shownLine.Kind is InspectorKind.Text ? (string?)shownLine.Value ?? "" : shownLine.Text;
                break;
            case InspectorKind.Enum when !choice.IsOpen:
                choice.SetValueSilently(shownLine.EnumIndex);
                break;
            case InspectorKind.Choice when !choice.IsOpen:
                choice.SetValueSilently(shownLine.ChoiceIndex);
                break;
            case InspectorKind.Record:
                foldMark.Text = panel?.IsOpen(shownLine.Path) == true ? "-" : "+";
                shown.Text = shownLine.Text;
                break;
            case InspectorKind.Shown:
                shown.Text = shownLine.Text;
                break;
        }
    }

    /// <summary>
    /// Plain text is stored at each change; a list of integers waits for SubmitText, since
    /// half-typed input may not parse.
    /// </summary>
    private void TypeText(string typed)
    {
        if (line!.Kind is InspectorKind.Text)
            line.Set(typed);
    }

    private void SubmitText(string typed)
    {
        // When the list is refused, the field is put back here, because a refresh skips it while
        // it has the focus.
        if (line!.Kind is InspectorKind.IntList && !line.SetIntList(typed))
            text.Text = line.Text;
    }

    /// <summary>
    /// Enum and choice lines share one dropdown, so the kind decides which setter gets the index; a
    /// choice index past the end is ignored.
    /// </summary>
    private void Choose(int index)
    {
        if (line!.Kind is InspectorKind.Enum)
            line.SetEnum(index);
        else if (index < line.Choices.Count)
            line.SetChoice(index);
    }

    /// <summary>
    /// Does nothing until a line has been shown. The refresh comes after the change, so that it
    /// reads the new value.
    /// </summary>
    private void Edit(Action change)
    {
        if (line is null)
            return;
        change();
        panel?.Refresh();
    }
}
