/*
 * Fixes damage amounts as compile-time constants, from 1 for a projectile to 30 for a lightning
 * tower. The compiler copies them into the code that uses them, so another assembly sees a change
 * only once rebuilt.
 */
namespace Nerolith.Match3;

/// <summary>The damage that each source deals on the combat board.</summary>
public static class CombatDamageConfig
{
    public const int Projectile = 1;
    public const int Rocket = 5;
    public const int Propeller = 5;
    public const int Tnt = 5;
    public const int RocketLine = 10;
    public const int TntLine = 10;
    public const int TntBorder = 10;
    public const int PropellerTnt = 10;
    public const int PropellerRocket = 10;
    public const int LightBallTnt = 10;
    public const int FireWork = 5;
    public const int LightningTower = 30;
    public const int DynamiteBox = 5;
    public const int BakingTool = 10;
}
