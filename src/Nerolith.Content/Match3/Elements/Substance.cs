using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>What an element is made of, and so how it sounds and what flies off it.</summary>
/// <param name="Sound">Names the sounds "elements/…-hit" and "elements/…-break".</param>
/// <param name="Dust">The colour of its dust, as 0xRRGGBB.</param>
/// <param name="Bits">Pictures in "elements/bits".</param>
public sealed record Substance(string Sound, int Dust, params string[] Bits)
{
    public static Substance Wood { get; } = new("wood", 0xE8CFA0, "plank", "splinter");
    public static Substance Stone { get; } = new("stone", 0xC9CEDD, "pebble");
    public static Substance Glass { get; } = new("glass", 0xCFF4FF, "sliver");
    public static Substance China { get; } = new("china", 0xF3EDFA, "china");
    public static Substance Metal { get; } = new("metal", 0xDDE4F5, "link");

    /// <summary>Multiplies the colours of the bits.</summary>
    public int Tint { get; init; } = 0xFFFFFF;

    /// <summary>A break if it is big, else a hit.</summary>
    public Node Burst(bool big) =>
        big
            ? Group("Break", Pieces(9), Smoke(Dust, 5), Flash(Dust, 1.7f))
            : Group("Hit", Pieces(4).Scaled(0.8f), Smoke(Dust, 2));

    private ParticleEmitter Pieces(int count) =>
        Debris(count, Array.ConvertAll(Bits, bit => $"elements/bits/{bit}"))
            .Colored(Tint)
            .With(new ParticleSystemShadow2D());
}
