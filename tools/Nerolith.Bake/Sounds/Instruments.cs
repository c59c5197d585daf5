/*
 * Builds once the presets that recipes refer to by name, each a list of sine partials or, where
 * that list is left empty, a source of noise. RecipeReader looks a name up here and copies the
 * entry with the options of its line, so the shared presets stay as they are. Harmonics computes
 * the regular spectra, while the other tones list their partials by hand.
 */
namespace Nerolith.Bake;

/// <summary>The instruments that a recipe can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// Must stay above ByName: static initialisers run in textual order, and entries built before
    /// this one would copy a zeroed Partial, with no pitch and no level.
    /// </summary>
    private static readonly Partial Root = new(1, 1);

    // csharpier-ignore
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["sine"] = new() { Partials = [Root] },
        ["triangle"] = new() { Partials = Harmonics(9, odd: true, fall: 2) },
        ["square"] = new() { Partials = Harmonics(19, odd: true, fall: 1) },
        ["saw"] = new() { Partials = Harmonics(20, odd: false, fall: 1) },
        ["noise"] = new(),
        ["crackle"] = new() { Density = 0.004f, Focus = 3 },
        ["shaker"] = new() { Attack = 0.012f, Decay = 0.12f },

        ["bell"] = new() { Decay = 1.4f, Partials = [Root, new(2, 0.35f, 2), new(3.01f, 0.16f, 0.9f), new(4.2f, 0.14f, 0.4f), new(5.43f, 0.08f, 0.2f)] },
        ["glass"] = new() { Decay = 0.6f, Attack = 0.002f, Partials = [Root, new(2.32f, 0.5f, 0.7f), new(4.25f, 0.28f, 0.35f), new(6.63f, 0.14f, 0.2f)] },
        ["metal"] = new() { Decay = 0.7f, Attack = 0.002f, Partials = [Root, new(1.48f, 0.7f, 1.5f), new(2.09f, 0.6f, 1), new(2.76f, 0.5f, 0.6f), new(3.93f, 0.4f, 0.4f), new(5.4f, 0.3f, 0.2f)] },
        ["marimba"] = new() { Decay = 0.6f, Partials = [Root, new(4, 0.32f, 0.22f), new(9.9f, 0.08f, 0.07f)] },
        ["wood"] = new() { Decay = 0.12f, Attack = 0.002f, Partials = [Root, new(1.72f, 0.5f, 0.15f), new(2.9f, 0.4f, 0.08f), new(4.6f, 0.25f, 0.05f)] },
        ["pluck"] = new() { Decay = 1.1f, Partials = Harmonics(10, odd: false, fall: 1.3f, life: 2.4f) },
        ["keys"] = new() { Decay = 2.6f, Attack = 0.006f, Partials = [Root, new(1.002f, 0.3f), new(2, 0.42f, 3), new(3, 0.14f, 1.4f), new(4, 0.08f, 0.7f), new(7, 0.03f, 0.2f)] },
        ["thump"] = new() { Decay = 0.35f, Bend = 18, Partials = [Root, new(2, 0.3f, 0.25f)] },
        ["pop"] = new() { Decay = 0.16f, Bend = -12, Partials = [Root, new(2, 0.12f, 0.1f)] },

        ["bass"] = new() { Attack = 0.012f, Release = 0.12f, Partials = [new(1, 1, 6), new(2, 0.55f, 2.5f), new(3, 0.25f, 1), new(4, 0.1f, 0.5f)] },
        ["flute"] = new() { Attack = 0.05f, Release = 0.18f, Vibrato = 0.1f, Partials = [Root, new(2, 0.25f), new(3, 0.1f), new(4, 0.03f)] },
        ["brass"] = new() { Attack = 0.03f, Release = 0.12f, Bend = -0.7f, Vibrato = 0.06f, Partials = Harmonics(10, odd: false, fall: 1.15f) },
        ["pad"] = new() { Attack = 0.5f, Release = 0.9f, Partials = [Root, new(1.004f, 0.4f), new(1.997f, 0.25f), new(2.005f, 0.2f), new(2.99f, 0.1f), new(4.01f, 0.05f)] },
    };

    /// <summary>
    /// Partial n gets the level n^-fall, so a fall of 2 gives the odd partials 1, 1/9 and 1/25.
    /// Higher ones die sooner: a life of 2.4 s is 2.4 s at n = 2 but 1.2 s at n = 3. At n = 1 the
    /// float division by zero yields infinity, which leaves the fundamental to the envelope alone.
    /// </summary>
    private static Partial[] Harmonics(int highest, bool odd, float fall, float life = float.PositiveInfinity) =>
        [
            .. Enumerable
                .Range(1, highest)
                .Where(n => !odd || n % 2 == 1)
                .Select(n => new Partial(n, MathF.Pow(n, -fall), life / (n - 1))),
        ];
}
