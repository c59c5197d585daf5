namespace Nerolith.Engine;

/// <summary>An immutable key-frame animation. It names the nodes that it moves, so any number of objects can share it.</summary>
public sealed class Clip(string name, float length, IEnumerable<Track> tracks, IEnumerable<ClipEvent>? events = null)
    : IShared
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The clip that takes over when this one has ended.</summary>
    public string? Next { get; init; }

    internal Track[] Tracks { get; } = [.. tracks];
    internal ClipEvent[] Events { get; } = [.. (events ?? []).OrderBy(moment => moment.Time)];
}
