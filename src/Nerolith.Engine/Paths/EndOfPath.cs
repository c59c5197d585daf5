namespace Nerolith.Engine;

/// <summary>What a distance beyond either end of a path comes to.</summary>
public enum EndOfPath
{
    /// <summary>Round again from the start; a negative distance counts back from the end.</summary>
    Loop,

    /// <summary>Back and forth over the path.</summary>
    Reverse,

    /// <summary>Held at the nearer end.</summary>
    Stop,
}
