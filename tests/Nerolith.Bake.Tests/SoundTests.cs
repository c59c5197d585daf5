/*
 * Checks the sound tool by writing small recipes, baking them and measuring what comes out. The
 * first test reads a recipe directly, and the broken ones stop at the errors that the bake
 * returns. The rest go through Bakery.Load, which bakes and then runs the checks inside an engine
 * launch, where SamplesOf fetches a clip by its path without the extension. Recipes must therefore
 * be written before Load is called.
 */
namespace Nerolith.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of data, so no recipe is
    /// left over for the next.
    /// </summary>
    private readonly Bakery bakery = new();

    public void Dispose() => bakery.Dispose();

    [Fact]
    public void Patterns_rests_holds_chords_and_tempo_place_the_notes()
    {
        var recipe = RecipeReader.Read(
            """
            tempo 120 # half a second to the beat
            up = A4 - | . A#4+Bb5
            sine up at=2 step=.5
              220>A4 repeat=2 transpose=-12
            """
        );
        (float, float, int, int)[] round =
        [
            (1, 0.5f, 220, 220),
            (1.75f, 0.25f, 233, 233),
            (1.75f, 0.25f, 466, 466),
            (2, 0.25f, 110, 220),
        ];
        // At half a second to the beat, at=2 starts at 1 s and step=.5 lasts 0.25 s. The hold
        // stretches A4 to 0.5 s, the bar takes no time, and the rest moves the chord to 1.75 s.
        // Transposing by -12 halves every pitch, also one given in hertz: 220>A4 becomes 110 to
        // 220.
        var notes = Assert.Single(recipe.Layers).Notes;
        Assert.Equal(
            round,
            notes[..4].Select(n => (n.Start, n.Length, (int)(n.Pitch.From + 0.5f), (int)(n.Pitch.To + 0.5f)))
        );
        // A round has five steps, 1.25 s, so the second starts at 2.25 s.
        Assert.Equal((8, 2.25f), (notes.Length, notes[4].Start));
    }

    [Theory]
    [InlineData("# nothing", 1, "Nothing is played")]
    [InlineData("bell C4\nkazoo C4", 2, "marimba")]
    [InlineData("\nbell H4", 2, "\"H4\"")]
    [InlineData("bell C4 decoy=1", 1, "\"decoy\"")]
    [InlineData("bell C4 step=0", 1, "step takes")]
    [InlineData("bell . -", 1, "at least one note")]
    [InlineData("bell C4 step=9 repeat=999", 1, "must end within")]
    [InlineData("sine 19000", 1, "Nothing can be heard")]
    public void A_broken_recipe_is_named_with_its_line(string recipe, int line, string hint)
    {
        bakery.Write("sounds/ui/bad.sound", recipe);
        var error = Assert.Single(bakery.Bake()).ToString();
        Assert.Contains($"bad.sound({line}): error", error);
        Assert.Contains(hint, error);
    }

    [Fact]
    public void Every_instrument_is_audible_unclipped_and_starts_and_ends_on_silence()
    {
        string[] names = [.. Instruments.ByName.Keys];
        foreach (var name in names)
            bakery.Write($"sounds/{name}.sound", $"{name} C5 G4>C3 attack=0 release=0 gain=40");
        bakery.Load(() =>
            Assert.All(
                names,
                name =>
                {
                    var samples = SamplesOf(name);
                    Assert.InRange(samples.Max(Math.Abs), 0.08f, 0.85f);
                    // With attack and release at zero, the silence at both ends can't come from
                    // the recipe's own fades.
                    Assert.Equal((0, 0), (samples[0], samples[^1]));
                }
            )
        );
    }

    [Fact]
    public void A_tone_has_its_pitch_and_the_common_loudness_whatever_its_gain()
    {
        bakery.Write("sounds/faint.sound", "sine A4 step=1 gain=-40");
        bakery.Write("sounds/lowered.sound", "level -6\nsine A4 step=1 gain=20");
        bakery.Load(() =>
        {
            var faint = SamplesOf("faint")[..SoundClip.SampleRate];
            // A rise through zero happens once a period, so one second of A4 has 440, give or take
            // one at the ends.
            Assert.InRange(faint.Zip(faint[1..]).Count(pair => pair is (< 0, >= 0)), 439, 441);
            // A level of -6 decibels is a factor of 10^(-6/20), about 0.5, while the gains of -40
            // and 20 leave no trace.
            Assert.Equal(0.5f, SamplesOf("lowered").Max() / faint.Max(), 0.01f);
        });
    }

    [Fact]
    public void A_loop_has_its_exact_length_and_carries_its_tail_over_the_seam()
    {
        // The loop is 2 beats, 1 s. The tone runs from 0.65 s to 1.4 s, so its last 0.4 s must
        // sound at the start.
        bakery.Write("sounds/round.sound", "tempo 120\nloop 2\nreverb .3\necho .3 .4\nsine 103 at=1.3 step=1.5");
        bakery.Load(() =>
        {
            var samples = SamplesOf("round");
            var steps = samples.Zip(samples[1..], (a, b) => Math.Abs(b - a));
            Assert.Equal(SoundClip.SampleRate, samples.Length);
            Assert.True(samples[..500].Max() > samples.Max() / 4);
            Assert.True(Math.Abs(samples[0] - samples[^1]) <= steps.Max());
        });
    }

    [Fact]
    public void A_panned_layer_makes_a_stereo_clip()
    {
        bakery.Write("sounds/right.sound", "bell C5 pan=1");
        bakery.Load(() =>
        {
            var frames = SamplesOf("right").Chunk(Resources.Require<SoundClip>("right").Channels).ToArray();
            Assert.Equal((false, true), (frames.Any(frame => frame[0] != 0), frames.Any(frame => frame[1] != 0)));
        });
    }

    private static float[] SamplesOf(string path) =>
        Array.ConvertAll(Resources.Require<SoundClip>(path).Samples.ToArray(), sample => sample / 32768f);
}
