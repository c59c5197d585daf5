namespace Nerolith.Engine;

/// <summary>The margins of a sliced picture that keep their size when it is stretched, in SVG units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
