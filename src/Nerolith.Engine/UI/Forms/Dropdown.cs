namespace Nerolith.Engine;

/// <summary>
/// A choice among entries with texts and icons. A press opens a scrolling list of them in front of the whole
/// canvas; a click on an entry closes it and tells <see cref="Chosen"/>, also when that is the current entry,
/// and a press beside the list only closes it. Setting <see cref="Value"/> tells of a change;
/// <see cref="SetValueSilently"/> tells no one.
/// </summary>
public sealed class Dropdown : Widget, IPressHandler
{
    private int value;
    private Vector3 below;

    public event Action<int>? Chosen;

    public List<DropdownEntry> Entries { get; set; } = [];

    public Label Caption { get; set; } = null!;

    public Image? Icon { get; set; }

    /// <summary>An inactive child that holds the list and, behind it, a screenful that closes it when pressed.</summary>
    public UiRect List { get; set; } = null!;

    public Button Beside { get; set; } = null!;

    public RowList Rows { get; set; } = null!;

    public ScrollView? Scroll { get; set; }

    public bool IsOpen => List.Node.IsActive;

    public int Value
    {
        get => value;
        set
        {
            if (this.value == value)
                return;
            SetValueSilently(value);
            Chosen?.Invoke(this.value);
        }
    }

    /// <summary>-1 chooses nothing.</summary>
    public void SetValueSilently(int index)
    {
        value = Math.Clamp(index, -1, Entries.Count - 1);
        ShowValue();
    }

    /// <summary>Shows new entries, keeping the current index where it still exists.</summary>
    public void SetEntries(IEnumerable<DropdownEntry> entries)
    {
        Entries = [.. entries];
        SetValueSilently(value);
    }

    public void OnPointerClick(PointerEvent pointer) => Open();

    public void Open()
    {
        if (IsOpen || Entries.Count == 0)
            return;
        Rows.Show<DropdownRow>(Entries.Count, FillRow);
        // The list opens upwards where the screen ends below it.
        List.Node.LocalPosition = below;
        if (Ui.ToScreen(Node, List.WorldPoint(Vector2.Zero)).Y < 0)
            List.Node.LocalPosition = below with { Y = -below.Y };
        if (Node.FindInParents<Canvas>() is { } canvas)
            List.Node.SetParent(canvas.Node);
        List.Node.SetActive(true);
        if (Scroll is not null)
        {
            Layout.ArrangeInvalid();
            Scroll.Progress = new(0, 1 - (float)Math.Max(0, value) / Math.Max(1, Entries.Count - 1));
        }
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        List.Node.SetActive(false);
        List.Node.SetParent(Node);
    }

    /// <summary>As a click on the entry's row does.</summary>
    public void Choose(int index)
    {
        Close();
        SetValueSilently(index);
        Chosen?.Invoke(value);
    }

    protected override void OnCreate()
    {
        below = List.Node.LocalPosition;
        Beside.Clicked += Close;
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnDisable() => Close();

    private void FillRow(DropdownRow row, int index)
    {
        (row.Owner, row.Index) = (this, index);
        row.Show(Entries[index], index == value);
    }

    private void ShowValue()
    {
        var entry = value >= 0 && value < Entries.Count ? Entries[value] : null;
        Caption?.Text = entry?.Text ?? "";
        Icon?.Sprite = entry?.Icon;
        Icon?.Enabled = entry?.Icon is not null;
    }
}
