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

    /// <summary>
    /// The face has the accents of Western Europe only: the log's Vietnamese letters show their bare letters, since the
    /// letters of the extended block run in upper and lower pairs, vowel by vowel.
    /// </summary>
    internal static string Plain(string text) =>
        string.Create(
            text.Length,
            text,
            static (span, text) =>
            {
                for (var i = 0; i < text.Length; i++)
                    span[i] = Bare(text[i]);
            }
        );

    private const string Extended =
        "AAAAAAAAAAAAAAAAAAAAAAAAEEEEEEEEEEEEEEEEIIIIOOOOOOOOOOOOOOOOOOOOOOOOUUUUUUUUUUUUUUYYYYYYYY";

    private static char Bare(char letter) =>
        letter is >= '\u1EA0' and <= '\u1EF9'
            ? (letter - '\u1EA0') % 2 == 0
                ? Extended[letter - '\u1EA0']
                : char.ToLowerInvariant(Extended[letter - '\u1EA0'])
            : Pairs.GetValueOrDefault(letter, letter);

    private static readonly Dictionary<char, char> Pairs = new()
    {
        ['\u0102'] = 'A',
        ['\u0103'] = 'a',
        ['\u01A0'] = 'O',
        ['\u01A1'] = 'o',
        ['\u01AF'] = 'U',
        ['\u01B0'] = 'u',
        ['\u0110'] = 'D',
        ['\u0111'] = 'd',
        ['\u0128'] = 'I',
        ['\u0129'] = 'i',
        ['\u0168'] = 'U',
        ['\u0169'] = 'u',
    };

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
