namespace Nerolith.Workbench.Legacy;

/// <summary>The last lines of the debug log on screen, where the older board's tools report what they did.</summary>
internal sealed class LogTail : Component
{
    /// <summary>How many of the last lines show.</summary>
    public int shown = 5;
    private const int Width = 70;

    public Label? label;

    private readonly Queue<string> lines = new(8);
    private bool changed;

    protected override void OnEnable() => Log.Written += Note;

    protected override void OnDisable() => Log.Written -= Note;

    private void Note(LogEntry entry)
    {
        var line = Plain(entry.Message.ReplaceLineEndings(" "));
        lines.Enqueue(line.Length > Width ? line[..Width] + "…" : line);
        if (lines.Count > shown)
            lines.Dequeue();
        changed = true;
    }

    /// <summary>The face has no accents beyond the common ones: the log's lines show their bare letters.</summary>
    private static string Plain(string text) =>
        string.Concat(
                text.Normalize(System.Text.NormalizationForm.FormD)
                    .Where(c => char.GetUnicodeCategory(c) != System.Globalization.UnicodeCategory.NonSpacingMark)
            )
            .Normalize(System.Text.NormalizationForm.FormC);

    protected override void OnFrame()
    {
        if (!changed || label is null)
            return;
        changed = false;
        label.Text = string.Join('\n', lines);
    }

    /// <summary>A dark plate with the log's last lines, anchored by the caller.</summary>
    public static SceneObject View(float width = 1000, float height = 210, int shown = 5)
    {
        var text = Ink("", 26, width - 40).Within(width - 40, height - 20).Aligned(TextAlign.Left).Tinted(Color.White);
        var plate = Plate("ui/inset-dark", width, height).Holding(text);
        plate.Node.Add(new LogTail { label = text, shown = shown });
        return plate;
    }
}
