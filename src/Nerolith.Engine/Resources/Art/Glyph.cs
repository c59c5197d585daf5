namespace Nerolith.Engine;

/// <summary>
/// A character's quad, from its bottom left to its top right corner, in ems from the pen on the baseline. The quad
/// includes the font's spread; <paramref name="UvMin"/> is its top left corner on the page.
/// </summary>
public readonly record struct Glyph(float Advance, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax)
{
    public bool IsBlank => Min == Max;
}
