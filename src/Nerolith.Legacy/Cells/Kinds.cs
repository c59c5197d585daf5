namespace Nerolith.Legacy;

/// <summary>Whether an element stands in one cell or, as one object, in every cell of a group.</summary>
public enum ElementTypeData
{
    Single = 0,
    Group = 1,
}

/// <summary>What delivered a hit: a match beside the element, or a special piece or area action.</summary>
public enum HitType
{
    Match = 0,
    PowerUp = 1,
}

public enum LayerElementType
{
    Match = 0,
    Layered = 1,
    Generator = 2,
    Container = 3,
    Consecutive = 4,
    Downward = 5,
    UpperLayer = 6,
    LowerLayer = 7,
    Other = 8,
    Special = 9,
}

public enum MovementType
{
    Moving = 0,
    Steady = 1,
}
