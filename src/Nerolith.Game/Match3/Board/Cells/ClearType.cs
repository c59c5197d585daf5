namespace Nerolith.Match3;

/// <summary>How a layer can be hit.</summary>
public enum ClearType
{
    /// <summary>Only by specials, boosters or the clearing of its own cell.</summary>
    None,

    /// <summary>Also by a match next to it.</summary>
    Match,
    Special,
}
