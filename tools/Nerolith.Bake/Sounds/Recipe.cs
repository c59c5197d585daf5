namespace Nerolith.Bake;

/// <summary>A sound as its file describes it. Times are in seconds.</summary>
internal sealed class Recipe
{
    public List<Layer> Layers { get; } = [];

    /// <summary>The length of a sound that repeats.</summary>
    public float? Loop { get; set; }

    /// <summary>Decibels above or below the common loudness.</summary>
    public float Level { get; set; }
    public float Reverb { get; set; }
    public (float Delay, float Feedback)? Echo { get; set; }
}

/// <summary>One instrument's notes. The gain is in decibels; the pan runs from -1 (left) to 1.</summary>
internal sealed record Layer(Instrument Instrument, Note[] Notes, float Gain, float Pan);

internal readonly record struct Note(float Start, float Length, Slide Pitch);
