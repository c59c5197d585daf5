namespace Nerolith.Engine;

/// <summary>A row of a dropdown's list; a click on it chooses its entry.</summary>
public sealed class DropdownRow : Widget, IPressHandler
{
    public Label Text { get; set; } = null!;

    public Image? Icon { get; set; }

    /// <summary>Shown on the row of the current entry.</summary>
    public Graphic? Mark { get; set; }

    internal Dropdown? Owner { get; set; }

    internal int Index { get; set; }

    public void OnPointerClick(PointerEvent pointer) => Owner?.Choose(Index);

    internal void Show(DropdownEntry entry, bool isCurrent)
    {
        Text.Text = entry.Text;
        Icon?.Sprite = entry.Icon;
        Icon?.Enabled = entry.Icon is not null;
        Mark?.Enabled = isCurrent;
    }
}
