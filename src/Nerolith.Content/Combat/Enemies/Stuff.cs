namespace Nerolith.Content;

/// <summary>What an enemy is made of: how it sounds when it is hit and when it breaks, and what flies off it.</summary>
/// <param name="Hits">Sounds under "combat/".</param>
/// <param name="Dust">The colour of the cloud, as 0xRRGGBB.</param>
/// <param name="Chips">Pictures under "combat/".</param>
public sealed record Stuff(string[] Hits, string Break, int Dust, params string[] Chips)
{
    public static Stuff Stone { get; } =
        new(["hit-stone", "hit-stone-2"], "break-stone", 0xE4DDF2, "chips/stone", "chips/brick");

    public static Stuff Wood { get; } = new(["hit-wood"], "break-wood", 0xF0D9AE, "chips/plank", "chips/splinter");

    public static Stuff Metal { get; } = new(["hit-metal"], "break-metal", 0xCBD6EA, "chips/plate", "chips/bolt");

    public static Stuff Glass { get; } = new(["hit-glass"], "break-glass", 0xC9F4FF, "chips/shard");
}
