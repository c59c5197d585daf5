/*
 * Turns the statements of a recipe into a Recipe in one pass from top to bottom. Each statement
 * changes a setting, stores a pattern or adds a layer, so a tempo or a pattern affects only the
 * lines after it. Adjust and Notes take the options of a layer's line, and one that is left over
 * is an error. Times counted in beats become seconds here, through Unit.
 */
namespace Nerolith.Bake;

/// <summary>Reads the text of a ".sound" file, as content/README.md describes it.</summary>
internal sealed class RecipeReader
{
    private const float Longest = 300;

    private readonly Recipe recipe = new();
    private readonly Dictionary<string, string[]> patterns = [];

    /// <summary>Seconds to a beat, once the recipe has a tempo.</summary>
    private float? beat;

    private float Unit => beat ?? 1;

    public static Recipe Read(string text)
    {
        var reader = new RecipeReader();
        foreach (var line in RecipeLine.Split(text))
        {
            reader.Read(line);
            line.RejectUnreadOptions();
        }
        return reader.recipe.Layers.Count > 0 ? reader.recipe : throw new SourceException("Nothing is played.");
    }

    private void Read(RecipeLine line)
    {
        switch (line.Words.ToArray())
        {
            case [var name, "=", .. var steps]:
                // Patterns are expanded as they are stored, so one can use those above it and
                // Expand needs no recursion.
                patterns[name] = Expand(steps);
                break;
            case ["tempo", var beats]:
                beat = 60 / line.Number("tempo", beats, 20, 1000);
                break;
            case ["loop", var length]:
                // Dividing the limits by Unit makes them hold in seconds: at tempo 120 a beat is
                // 0.5 s, and a loop may have 0.1 to 600 beats.
                recipe.Loop = line.Number("loop", length, 0.05f / Unit, Longest / Unit) * Unit;
                break;
            case ["level", var decibels]:
                recipe.Level = line.Number("level", decibels, -40, 12);
                break;
            case ["reverb", var amount]:
                recipe.Reverb = line.Number("reverb", amount, 0, 1);
                break;
            case ["echo", var delay, var feedback]:
                // The feedback has to stay below 1, since Room.Echo counts the repeats until they
                // have died away.
                recipe.Echo = (
                    line.Number("echo", delay, 0.005f, 4) * Unit,
                    line.Number("echo", feedback, 0.01f, 0.9f)
                );
                break;
            case [var name, .. var steps] when Instruments.ByName.TryGetValue(name, out var instrument):
                var (gain, pan) = (line.Number("gain", -60, 40) ?? 0, line.Number("pan", -1, 1) ?? 0);
                recipe.Layers.Add(new(Adjust(instrument, line), Notes(Expand(steps), line), gain, pan));
                break;
            default:
                throw line.Error(
                    $"Expected a setting, a pattern or one of: {string.Join(", ", Instruments.ByName.Keys)}."
                );
        }
    }

    private string[] Expand(string[] steps) => [.. steps.SelectMany(step => patterns.GetValueOrDefault(step, [step]))];

    /// <summary>
    /// Copies the preset, which other layers share. The times here are in seconds even when there
    /// is a tempo.
    /// </summary>
    private static Instrument Adjust(Instrument instrument, RecipeLine line) =>
        instrument with
        {
            Attack = line.Number("attack", 0, 20) ?? instrument.Attack,
            Decay = line.Number("decay", 0.005f, 20) ?? instrument.Decay,
            Release = line.Number("release", 0, 20) ?? instrument.Release,
            Bend = line.Number("bend", -48, 48) ?? instrument.Bend,
            Vibrato = line.Number("vibrato", 0, 24) ?? instrument.Vibrato,
            VibratoRate = line.Number("rate", 0.1f, 500) ?? instrument.VibratoRate,
            Tremolo = line.Number("tremolo", 0, 500) ?? instrument.Tremolo,
            Focus = line.Number("focus", 0.2f, 60) ?? instrument.Focus,
            LowPass = line.Frequency("lowpass"),
            HighPass = line.Frequency("highpass"),
        };

    private Note[] Notes(string[] steps, RecipeLine line)
    {
        // A given step is in beats. Without one it is a whole beat, or 0.1 s if there is no tempo
        // either.
        var step = line.Number("step", 0.001f, Longest) * Unit ?? beat ?? 0.1f;
        var start = line.Number("at", 0, Longest) * Unit ?? 0;
        var length = line.Number("length", 0.001f, Longest) * Unit;
        var swing = line.Number("swing", 0, 0.9f) ?? 0;
        var transpose = line.Number("transpose", -48, 48) ?? 0;
        // Repeating comes before holds are counted, so a "-" that opens the pattern lengthens the
        // last note of the round before. A fraction is cut off: 2.9 plays twice.
        string[] all = [.. Enumerable.Repeat(steps, (int)(line.Number("repeat", 1, 1000) ?? 1)).SelectMany(s => s)];
        // In "C4 - . E4+G4" C4 lasts two steps, the dot is a rest and index 3 gives two notes.
        // Swing delays the odd steps: with a step of 0.25 s and a swing of 0.2, index 3 starts at
        // 3.2 * 0.25 = 0.8 s.
        Note[] notes =
        [
            .. from index in Enumerable.Range(0, all.Length)
            where all[index] is not ("." or "-")
            let held = 1 + all.Skip(index + 1).TakeWhile(next => next == "-").Count()
            from pitch in all[index].Split('+')
            select new Note(
                start + (index + index % 2 * swing) * step,
                length ?? held * step,
                line.SlideOf(pitch).Transposed(transpose)
            ),
        ];
        // Checking the last note is enough: swing stays below one step, so no earlier note ends
        // after it.
        return notes is [.., var last] && last.Start + last.Length <= Longest
            ? notes
            : throw line.Error($"A layer needs at least one note, and must end within {Longest} s.");
    }
}
