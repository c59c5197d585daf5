namespace Nerolith.Match3;

/// <summary>The five special items, then what two of them make when swapped together.</summary>
public enum ItemSpecialType
{
    RocketVerticle,
    RocketHorizontal,
    Propeller,
    TNT,
    LightBall,
    TNTLine,
    RocketLine,
    TNTBorder,
    PropellerVerticle,
    PropellerHorizontal,
    PropellerTNT,
    PropellerPropeller,
    LightBallRocket,
    LightBallPropeller,
    LightBallTNT,
    LightBallLightBall,
}
