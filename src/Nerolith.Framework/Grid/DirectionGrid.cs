namespace Nerolith;

/// <summary>The eight neighbours of a cell.</summary>
public enum DirectionGrid
{
    Up,
    Down,
    Left,
    Right,
    UpLeft,
    UpRight,
    DownLeft,
    DownRight,
}
