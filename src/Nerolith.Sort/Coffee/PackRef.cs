namespace Nerolith.Sort;

/// <summary>
/// A pack as it was when it was remembered: pooled packs are handed out again, so a remembered pack still counts only
/// while it has not left since.
/// </summary>
public readonly record struct PackRef(CoffeePack Pack, int Life)
{
    public PackRef(CoffeePack pack)
        : this(pack, pack.life) { }

    public bool IsCurrent => Pack.life == Life && !Pack.isLeaving && Pack.Node.IsActive;
}
