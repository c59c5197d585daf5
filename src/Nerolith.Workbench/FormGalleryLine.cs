/*
 * Subscribes to the widgets that FormGallery assigned and writes each event into one shared label,
 * so the latest message replaces the one before.
 */
namespace Nerolith.Workbench;

/// <summary>Tells what each widget of the form gallery heard, and clones as many rows as the number field asks.</summary>
internal sealed class FormGalleryLine : Component
{
    public TextField name = null!;
    public NumberField number = null!;
    public NumberField speed = null!;
    public Toggle toggle = null!;
    public Dropdown choice = null!;
    public RowList rows = null!;
    public Label heard = null!;

    protected override void OnCreate()
    {
        name.Changed += text => heard.Text = $"Name changed: {text}";
        name.Submitted += text => heard.Text = $"Name submitted: {text}";
        // Clamped before the cast, so -5 shows no rows and 100 shows 40.
        number.ValueChanged += value => ShowRows((int)Math.Clamp(value, 0, 40));
        speed.ValueChanged += value => heard.Text = $"Speed: {NumberField.Format(value)}";
        toggle.Changed += on => heard.Text = on ? "Hard: on" : "Hard: off";
        choice.Chosen += index => heard.Text = $"Chosen: {choice.Entries[index].Text}";
        number.Value = 3;
        // Fills the list without relying on the assignment above to raise ValueChanged; if it
        // does, the same three rows are merely shown again.
        ShowRows(3);
    }

    private void ShowRows(int count)
    {
        heard.Text = $"Rows: {count}";
        rows.Show<UiRect>(
            count,
            (row, index) => row.Node.FindInChildren<Label>()!.Text = $"Row {index + 1} of {count}"
        );
    }
}
