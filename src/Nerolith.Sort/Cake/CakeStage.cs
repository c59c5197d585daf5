namespace Nerolith.Sort;

/// <summary>
/// One cake level as the scene builds it, outside the scene: its stand, conveyor and goal row, which
/// <see cref="CakeBoard"/> copies in afresh each time the level is played.
/// </summary>
public sealed class CakeStage : Component
{
    public PathFollowTrain? conveyor;
    public CakeConditionTransfer? delivery;

    /// <summary>Goal plates to fill to win.</summary>
    public int plates = 2;
}
