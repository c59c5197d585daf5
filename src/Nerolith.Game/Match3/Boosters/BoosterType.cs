namespace Nerolith.Match3;

/// <summary>The boosters used during a level. The numbers are saved with the player's stock.</summary>
public enum BoosterType
{
    BakingTool = 0,
    Roller = 1,
    Canon = 2,
    JesterHat = 3,
}
