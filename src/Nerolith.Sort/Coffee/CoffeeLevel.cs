namespace Nerolith.Sort;

/// <summary>A coffee level as its file holds it: the boards, and the road with its cars and stations.</summary>
public sealed class CoffeeLevel
{
    public HexaInGameData board = new();
    public CoffeeRoad road = new();
}

/// <summary>
/// The road of a coffee level. A loop runs round below board 1 with a pack station under each listed column; a chain
/// is the same loop in two parts that hand their cars on; a dynamic road is steered at its root, with a delivery
/// station under each listed column, and a dynamic chain is the same road whose cars run on from it onto a fixed road
/// beyond, as a chain of two. A stack road runs round above board 2: a loader beside it deals piles of the
/// level's kinds onto its empty cars and their trailers, and a stack station over each listed column unloads them.
/// </summary>
public sealed class CoffeeRoad
{
    public const string Loop = "loop";
    public const string Chain = "chain";
    public const string Dynamic = "dynamic";
    public const string DynamicChain = "dynamic-chain";
    public const string Stacks = "stacks";

    public string kind = Loop;

    public bool IsSteered => kind is Dynamic or DynamicChain;
    public int cars = 6;
    public float spaceTrail = 1.2f;

    /// <summary>The packs on the cars when the level starts, by car.</summary>
    public List<CoffeeSpawnInit.CoffeePackData> packs = [];

    /// <summary>Recipes of the endless supply of a loop, if it has one.</summary>
    public List<List<int>> supply = [];
    public List<int> stations = [];
}
