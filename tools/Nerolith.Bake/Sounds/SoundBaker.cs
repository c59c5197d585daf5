/*
 * Turns one recipe into the bytes of a wave file. Mix synthesises the notes and sums them into one
 * or two channels, and Finish gives each its echo, reverb and loop seam. Mastering then sets a
 * common gain before Wave writes the samples out. The channels have equal lengths throughout,
 * which trimming and writing rely on.
 */
namespace Nerolith.Bake;

/// <summary>Plays a recipe into a 16-bit wave file: mono, unless a layer is panned.</summary>
internal static class SoundBaker
{
    /// <summary>Lets the filters settle after the last note.</summary>
    private const float Tail = 0.1f;

    public static BakedFile[] Bake(SourceFile source)
    {
        var recipe = RecipeReader.Read(source.OpenText().ReadToEnd());
        var channels = Mix(recipe).Select((channel, index) => Finish(channel, index, recipe)).ToArray();
        // A loop must keep its exact length, quiet end included, so only sounds that play once are
        // trimmed.
        if (recipe.Loop is null)
            channels = Mastering.Trim(channels);
        Mastering.Level(channels, isMusic: source.Name.StartsWith("music/", StringComparison.Ordinal), recipe.Level);
        return [new($"sounds/{source.Name}.wav", Wave(channels))];
    }

    private static float[][] Mix(Recipe recipe)
    {
        // The fixed seed makes the noise repeat from bake to bake. Layers draw from it in turn, so
        // a new noise layer changes the noise of those after it.
        var random = new Random(1);
        // Play is lazy: without ToArray, each pass over the notes would synthesise them again,
        // with other noise.
        var played = recipe.Layers.SelectMany(layer => Play(layer, random)).ToArray();
        var length = played.Max(note => note.Start + note.Samples.Length) + Samples.In(Tail);
        int[] sides = recipe.Layers.Any(layer => layer.Pan != 0) ? [-1, 1] : [0];
        return Array.ConvertAll(sides, side => MixSide(played, side, length));
    }

    private static IEnumerable<PlayedNote> Play(Layer layer, Random random)
    {
        // Equal tones sound the same, so music plays each once. Noise differs every time.
        var known = new Dictionary<(Slide, float), float[]>();
        foreach (var (start, length, pitch) in layer.Notes)
        {
            // The key leaves out the instrument, so the cache serves one layer only. Equal notes
            // share an array, which must therefore not be altered later.
            if (layer.Instrument.Partials is [] || !known.TryGetValue((pitch, length), out var samples))
                samples = known[(pitch, length)] = new NoteSynth(layer.Instrument, pitch, length).Play(random);
            yield return new(layer, Samples.In(start), samples);
        }
    }

    private static float[] MixSide(PlayedNote[] played, int side, int length)
    {
        var mix = new float[length];
        foreach (var (layer, start, samples) in played)
        {
            // Keeps the summed power of both sides constant: a pan of 0.5 gives 0.707 on the left
            // and 1.225 on the right, a pan of 0 gives 1 on each.
            var gain = Samples.Gain(layer.Gain) * MathF.Sqrt(1 + side * layer.Pan);
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i] * gain;
        }
        return mix;
    }

    private static float[] Finish(float[] sound, int channel, Recipe recipe)
    {
        if (recipe.Echo is var (delay, feedback))
            sound = Room.Echo(sound, delay, feedback);
        if (recipe.Reverb > 0)
            sound = Room.Reverb(sound, recipe.Reverb, channel);
        sound = Mastering.WithoutRumble(sound);
        // Wrapping comes last, so that the tails of echo and reverb also ring over the loop's
        // start.
        return recipe.Loop is { } seconds ? Mastering.Wrap(sound, Samples.In(seconds)) : sound;
    }

    private static byte[] Wave(float[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for the form type, 24 for the format chunk and 8
        // for the data header, then the data.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The size of the format chunk.
        writer.Write((short)1); // Plain PCM.
        writer.Write((short)channels.Length);
        writer.Write(Samples.Rate);
        writer.Write(Samples.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Channels alternate sample by sample. Level has already held the peak 1.5 dB or more
        // below full scale, so the cast to short cannot overflow.
        for (var i = 0; i < channels[0].Length; i++)
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        return file.ToArray();
    }

    private sealed record PlayedNote(Layer Layer, int Start, float[] Samples);
}
