/*
 * Packs the neighbours into an int, one bit for each DirectionGrid value, so the default value is
 * the empty set.
 */
namespace Nerolith.Match3;

/// <summary>A set of a cell's eight neighbours.</summary>
public readonly record struct Directions
{
    private readonly int bits;

    private Directions(int bits) => this.bits = bits;

    public static Directions All => new(0xFF);

    public int Count => int.PopCount(bits);

    public static Directions Of(params ReadOnlySpan<DirectionGrid> directions)
    {
        var set = default(Directions);
        foreach (var direction in directions)
            set = set.With(direction);
        return set;
    }

    public Directions With(DirectionGrid direction) => new(bits | 1 << (int)direction);

    public Directions Without(DirectionGrid direction) => new(bits & ~(1 << (int)direction));

    /// <summary>
    /// Bits 0101 include 0100 but not 0010. The empty set is included in every set.
    /// </summary>
    public bool Includes(Directions others) => (bits & others.bits) == others.bits;
}
