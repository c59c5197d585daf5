namespace Nerolith.Match3;

/// <summary>What can lie in a cell's three state layers, as level files number it. Never renumber; only add.</summary>
public static class StateId
{
    public const int None = -1;
    public const int NotAvailable = 0;
    public const int Available = 1;
    public const int Toaster = 3;

    // Centre layer. A digit is the number of layers.
    public const int Box1 = 24;
    public const int Box2 = 25;
    public const int Box3 = 26;
    public const int Box4 = 27;
    public const int Stone1 = 28;
    public const int Stone2 = 29;
    public const int Stone3 = 30;
    public const int Chain1 = 31;
    public const int Chain2 = 32;
    public const int BoxRed = 33;
    public const int BoxBlue = 34;
    public const int BoxGreen = 35;
    public const int BoxYellow = 36;
    public const int BoxPurple = 37;
    public const int MailBox = 38;
    public const int MagicHat = 39;
    public const int Cauldron = 40;
    public const int Jar = 41;

    // Lower layer.
    public const int Glass1 = 6;
    public const int Glass2 = 7;
    public const int FlowerUnder = 9;

    // Upper layer.
    public const int Honey1 = 42;
    public const int Honey2 = 43;
    public const int GiantGolem = 44;
    public const int GiantMole = 45;

    // Groups, which take the centre layer of all their cells.
    public const int CupBoard = 5;
    public const int Bush = 8;
    public const int Safe = 17;
    public const int DynamiteBox = 48;
    public const int BirdHouse = 49;
    public const int LightBulbs = 50;
    public const int Shelf = 54;
    public const int PotionMixed = 10;
    public const int PotionRed = 12;
    public const int PotionBlue = 13;
    public const int PotionGreen = 14;
    public const int PotionYellow = 15;
    public const int IceLeftToRight = 11;
    public const int IceRightToLeft = 21;
    public const int IceTopToDown = 22;
    public const int IceDownToTop = 23;
    public const int DrillRed = 55;
    public const int DrillBlue = 56;
    public const int DrillGreen = 57;
    public const int DrillYellow = 58;
    public const int DrillPurple = 59;

    // Groups that only lie over their cells.
    public const int CurtainRed = 16;
    public const int CurtainBlue = 18;
    public const int CurtainGreen = 19;
    public const int CurtainYellow = 20;
    public const int Commander = 60;
}
