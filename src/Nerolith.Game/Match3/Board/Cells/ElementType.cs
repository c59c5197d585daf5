namespace Nerolith.Match3;

/// <summary>The family of an item or state.</summary>
public enum ElementType
{
    None = -2,
    LowerLayer = -1,
    Layered = 0,
    Container = 1,
    Generator = 2,
    Consecutive = 3,
    Downward = 4,
    UpperLayer = 5,
    Other = 7,
    Special = 8,
}
