/*
 * Gives each enemy kind a plain integer, 0 to 26 without gaps, so the next free number is 27.
 * Reusing a number would turn the enemies of existing waves into another kind. Zero is a real
 * kind, Castle, so an id left at the default of an int reads as a castle and not as missing.
 */
namespace Nerolith.Match3;

/// <summary>The kinds of enemy, as wave files number them. Never renumber; only add.</summary>
public static class EnemyId
{
    public const int Castle = 0;
    public const int Tower = 1;
    public const int Wall = 2;
    public const int Shield = 3;
    public const int Commander = 4;
    public const int Guard = 5;
    public const int GiantDrill = 6;
    public const int GiantMole = 7;
    public const int GiantGolem = 8;
    public const int GiantGolemSingle = 9;
    public const int Crystal = 10;
    public const int MetalTower = 11;
    public const int FireworkTower = 12;
    public const int Crate = 13;
    public const int LightningTower = 14;
    public const int Electric = 15;
    public const int MagicWall = 16;
    public const int Magnet = 17;
    public const int Pharaoh = 18;
    public const int Mummy = 19;
    public const int ScareCrow = 20;
    public const int Pumpkin = 21;
    public const int PumpKinSingle = 22;
    public const int SnowMan = 23;
    public const int StoneSerpent = 24;
    public const int WaterTower = 25;
    public const int ElderGolem = 26;
}
