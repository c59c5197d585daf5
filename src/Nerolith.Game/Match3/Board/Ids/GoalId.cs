namespace Nerolith.Match3;

/// <summary>What a level or a quest can ask for, as level files number it. Never renumber; only add.</summary>
public static class GoalId
{
    public const int None = -1;

    // An item counts towards the goal of its own number.
    public const int Red = ItemId.Red;
    public const int Blue = ItemId.Blue;
    public const int Green = ItemId.Green;
    public const int Yellow = ItemId.Yellow;
    public const int Purple = ItemId.Purple;
    public const int Diamond = ItemId.Diamond;
    public const int Coin = ItemId.Coin;
    public const int RoyalEgg = ItemId.RoyalEgg;
    public const int Oyster = ItemId.Oyster;
    public const int Vase = ItemId.Vase;
    public const int Pumpkins = ItemId.Pumpkins;
    public const int Fog = ItemId.Fog;
    public const int Bird = ItemId.Bird;
    public const int BowTie = ItemId.BowTie;
    public const int FlowerPot = ItemId.FlowerPot;
    public const int Rock = ItemId.Rock;
    public const int PorcelainPiggy = ItemId.PorcelainPiggy;
    public const int SnowMan = ItemId.SnowMan;

    // Every kind of propeller counts here.
    public const int Propeller = ItemId.Propeller;

    // States and groups, of any colour or number of layers.
    public const int Box = 40;
    public const int Stone = 41;
    public const int Chain = 42;
    public const int BoxColor = 43;
    public const int Letter = 44;
    public const int Bee = 45;
    public const int Glass = 46;
    public const int Flower = 47;
    public const int Honey = 48;
    public const int GiantGolem = 49;
    public const int GiantMole = 50;
    public const int Bush = 51;
    public const int Dish = 52;
    public const int Safe = 53;
    public const int Shelf = 54;
    public const int Ice = 55;
    public const int Potion = 56;
    public const int DynamiteBox = 57;
    public const int LightBulb = 58;
}
