namespace Nerolith.Match3;

/// <summary>The kinds of cell, as level files number them.</summary>
public static class SlotId
{
    /// <summary>No part of the board: items fall through it.</summary>
    public const int Hole = 0;
    public const int Cell = 1;

    /// <summary>Outside the frame like a hole, but nothing passes it.</summary>
    public const int Spawner = 2;
}
