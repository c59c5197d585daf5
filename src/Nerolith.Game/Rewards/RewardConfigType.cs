namespace Nerolith;

/// <summary>The kinds of reward. The first three also number the saved stock of pre-level specials.</summary>
public enum RewardConfigType
{
    Rocket = 1,
    TNT = 2,
    LightBall = 3,
    BakingTool = 4,
    Canon = 5,
    Roller = 6,
    JesterHat = 7,
    Gold = 8,
    UnLimitedRocket = 9,
    UnLimitedLightBall = 10,
    UnLimitedTNT = 11,
    UnLimitedLives = 12,
    X2ConditionValue = 13,
    Token = 14,
}
