namespace Nerolith.Sort;

/// <summary>A cake level as its file holds it: what the stand deals, and how many goal plates are to be filled.</summary>
public sealed class CakeLevel
{
    /// <summary>The two kinds of cake that the stand deals, by their ids in the cake list.</summary>
    public List<int> cakes = [];

    /// <summary>Goal plates to fill, ten cakes each, to win.</summary>
    public int plates = 2;

    /// <summary>Plates on the conveyor.</summary>
    public int cars = 6;

    /// <summary>Plates round the stand.</summary>
    public int stack = 6;
}
