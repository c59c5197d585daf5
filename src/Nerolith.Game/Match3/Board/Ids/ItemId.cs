namespace Nerolith.Match3;

/// <summary>What can stand in a cell's item layer, as level files number it. Never renumber; only add.</summary>
public static class ItemId
{
    public const int None = -1;

    public const int Red = 0;
    public const int Blue = 1;
    public const int Green = 2;
    public const int Yellow = 3;
    public const int Purple = 5;

    // Elements. An item counts towards the goal of its own number.
    public const int Diamond = 4;
    public const int Coin = 6;
    public const int RoyalEgg = 7;
    public const int Oyster = 8;
    public const int Vase = 9;
    public const int Pumpkins = 10;
    public const int Fog = 11;
    public const int Bird = 12;
    public const int BowTie = 13;
    public const int FlowerPot = 14;
    public const int Rock = 15;
    public const int PorcelainPiggy = 16;
    public const int SnowMan = 17;

    // Specials, in the order of ItemSpecialType.
    public const int RocketVerticle = 20;
    public const int RocketHorizontal = 21;
    public const int Propeller = 22;
    public const int TNT = 23;
    public const int LightBall = 24;
    public const int TNTLine = 25;
    public const int RocketLine = 26;
    public const int TNTBorder = 27;
    public const int PropellerVerticle = 28;
    public const int PropellerHorizontal = 29;
    public const int PropellerTNT = 30;
    public const int PropellerPropeller = 31;
    public const int LightBallRocket = 32;
    public const int LightBallPropeller = 33;
    public const int LightBallTNT = 34;
    public const int LightBallLightBall = 35;

    // What a light ball turns a colour into.
    public const int TNTForLightBall = 36;
    public const int PropellerForLightBall = 37;

    public static IReadOnlyList<int> Colours { get; } = [Red, Blue, Green, Yellow, Purple];

    public static int Of(ItemSpecialType special) => RocketVerticle + (int)special;

    /// <summary>The name under which a colour's pictures are filed.</summary>
    public static string ColourName(int colour) =>
        colour switch
        {
            Red => "red",
            Blue => "blue",
            Green => "green",
            Yellow => "yellow",
            Purple => "purple",
            _ => throw new ArgumentOutOfRangeException(nameof(colour), colour, "Not a colour."),
        };
}
