namespace Nerolith.Match3;

/// <summary>One end of a magnet's chain. Its head lags behind the cells that are taken off, while it slides after them.</summary>
/// <param name="chain">All cells of the magnet, from this end.</param>
public sealed class MagnetEnd(GridPosition[] chain)
{
    /// <summary>How many cells have been taken off.</summary>
    public int Removed { get; set; }

    /// <summary>How many cells the head has left behind.</summary>
    public int Travelled { get; set; }

    public bool IsSliding => Travelled < Removed;

    public GridPosition FirstLiving => chain[Removed];

    /// <summary>Where projectiles hit the head.</summary>
    public GridPosition Head => chain[Travelled];

    public GridPosition Next => chain[Travelled + 1];

    public bool HasLost(GridPosition cell) => chain.AsSpan(0, Removed).Contains(cell);

    public bool HasPassed(GridPosition cell) => chain.AsSpan(0, Travelled).Contains(cell);
}
