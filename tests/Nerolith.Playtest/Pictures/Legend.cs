/*
 * Translates between the words of a board picture and the ids of the game, in both directions.
 * Reading a picture, BoardPicture looks up each word with MeaningOf, and the Place it gets back
 * decides which list of the level data receives the id. Writing the live board, it asks SymbolOf
 * for the word of each id, and Family widens that search over the state layers. Both directions
 * use the one Symbols table, so an entry added there is at once readable and writable.
 */
namespace Nerolith.Playtest;

/// <summary>Where a symbol of a board picture puts its id.</summary>
public enum Place
{
    /// <summary>
    /// Replaces the id of the cell itself. A cell without such a mark gets SlotId.Cell, which is
    /// written back as no symbol.
    /// </summary>
    Slot,
    /// <summary>
    /// Item ids are looked up apart from state ids, so a number used by both still finds the right
    /// word.
    /// </summary>
    Item,
    /// <summary>
    /// Each marked cell gets its own entry in the lower layer; touching cells are not joined,
    /// unlike those of the multi-cell places below.
    /// </summary>
    Lower,
    /// <summary>
    /// Also the place that stands for every state layer when a board is written back; see Family.
    /// </summary>
    Centre,
    /// <summary>
    /// Written last in a cell, after slot, item, lower and centre, as in "R+glass2+honey1". Tidy
    /// does not reorder symbols, so a picture to compare must keep this order.
    /// </summary>
    Upper,

    /// <summary>A multi-cell element whose cells are listed in reading order.</summary>
    Group,

    /// <summary>One whose cells are listed from the last to the first.</summary>
    ReversedGroup,

    /// <summary>One that lists its top left square first, clockwise.</summary>
    Block,

    /// <summary>One that only lies over its cells, listed in reading order.</summary>
    Overlay,
}

/// <summary>What a symbol stands for.</summary>
public readonly record struct Meaning(Place Place, int Id);

/// <summary>The symbols of a <see cref="BoardPicture"/>. A test may add its own for its launch.</summary>
public static class Legend
{
    /// <summary>
    /// Keys are case-sensitive and must not contain a blank, "+" or ":", because pictures are split
    /// at these. Only a key of one character works in a line without blanks. A line that equals a
    /// whole key is read as one word, so "diamond" alone is a row of one cell, not seven.
    /// </summary>
    public static Dictionary<string, Meaning> Symbols { get; } =
        new()
        {
            // Cells
            ["#"] = new(Place.Slot, SlotId.Hole),
            ["S"] = new(Place.Slot, SlotId.Spawner),
            // Colours and specials
            ["R"] = new(Place.Item, ItemId.Red),
            ["B"] = new(Place.Item, ItemId.Blue),
            ["G"] = new(Place.Item, ItemId.Green),
            ["Y"] = new(Place.Item, ItemId.Yellow),
            ["P"] = new(Place.Item, ItemId.Purple),
            ["V"] = new(Place.Item, ItemId.RocketVerticle),
            ["H"] = new(Place.Item, ItemId.RocketHorizontal),
            ["F"] = new(Place.Item, ItemId.Propeller),
            ["T"] = new(Place.Item, ItemId.TNT),
            ["L"] = new(Place.Item, ItemId.LightBall),
            // Element items
            ["diamond"] = new(Place.Item, ItemId.Diamond),
            ["coin"] = new(Place.Item, ItemId.Coin),
            ["egg"] = new(Place.Item, ItemId.RoyalEgg),
            ["oyster"] = new(Place.Item, ItemId.Oyster),
            ["vase"] = new(Place.Item, ItemId.Vase),
            ["pumpkin"] = new(Place.Item, ItemId.Pumpkins),
            ["fog"] = new(Place.Item, ItemId.Fog),
            ["bird"] = new(Place.Item, ItemId.Bird),
            ["bowtie"] = new(Place.Item, ItemId.BowTie),
            ["pot"] = new(Place.Item, ItemId.FlowerPot),
            ["rock"] = new(Place.Item, ItemId.Rock),
            ["piggy"] = new(Place.Item, ItemId.PorcelainPiggy),
            ["snowman"] = new(Place.Item, ItemId.SnowMan),
            // Lower states
            ["glass1"] = new(Place.Lower, StateId.Glass1),
            ["glass2"] = new(Place.Lower, StateId.Glass2),
            ["bed"] = new(Place.Lower, StateId.FlowerUnder),
            ["available"] = new(Place.Lower, StateId.Available),
            // Centre states
            ["box1"] = new(Place.Centre, StateId.Box1),
            ["box2"] = new(Place.Centre, StateId.Box2),
            ["box3"] = new(Place.Centre, StateId.Box3),
            ["box4"] = new(Place.Centre, StateId.Box4),
            ["stone1"] = new(Place.Centre, StateId.Stone1),
            ["stone2"] = new(Place.Centre, StateId.Stone2),
            ["stone3"] = new(Place.Centre, StateId.Stone3),
            ["chain1"] = new(Place.Centre, StateId.Chain1),
            ["chain2"] = new(Place.Centre, StateId.Chain2),
            ["boxR"] = new(Place.Centre, StateId.BoxRed),
            ["boxB"] = new(Place.Centre, StateId.BoxBlue),
            ["boxG"] = new(Place.Centre, StateId.BoxGreen),
            ["boxY"] = new(Place.Centre, StateId.BoxYellow),
            ["boxP"] = new(Place.Centre, StateId.BoxPurple),
            ["mail"] = new(Place.Centre, StateId.MailBox),
            ["hat"] = new(Place.Centre, StateId.MagicHat),
            ["cauldron"] = new(Place.Centre, StateId.Cauldron),
            ["jar"] = new(Place.Centre, StateId.Jar),
            ["X"] = new(Place.Centre, StateId.Toaster),
            ["void"] = new(Place.Centre, StateId.NotAvailable),
            // Upper states
            ["honey1"] = new(Place.Upper, StateId.Honey1),
            ["honey2"] = new(Place.Upper, StateId.Honey2),
            ["golem"] = new(Place.Upper, StateId.GiantGolem),
            ["mole"] = new(Place.Upper, StateId.GiantMole),
            // Blocks
            ["cupboard"] = new(Place.Block, StateId.CupBoard),
            ["bush"] = new(Place.Block, StateId.Bush),
            ["safe"] = new(Place.Block, StateId.Safe),
            ["dynamite"] = new(Place.Block, StateId.DynamiteBox),
            ["birdhouse"] = new(Place.Block, StateId.BirdHouse),
            ["bulbs"] = new(Place.Block, StateId.LightBulbs),
            ["potion"] = new(Place.Block, StateId.PotionMixed),
            ["potionR"] = new(Place.Block, StateId.PotionRed),
            ["potionB"] = new(Place.Block, StateId.PotionBlue),
            ["potionG"] = new(Place.Block, StateId.PotionGreen),
            ["potionY"] = new(Place.Block, StateId.PotionYellow),
            // Rectangles and runs
            ["shelf"] = new(Place.Group, StateId.Shelf),
            ["ice>"] = new(Place.Group, StateId.IceLeftToRight),
            ["icev"] = new(Place.Group, StateId.IceTopToDown),
            ["drillR"] = new(Place.Group, StateId.DrillRed),
            ["drillB"] = new(Place.Group, StateId.DrillBlue),
            ["drillG"] = new(Place.Group, StateId.DrillGreen),
            ["drillY"] = new(Place.Group, StateId.DrillYellow),
            ["drillP"] = new(Place.Group, StateId.DrillPurple),
            ["ice<"] = new(Place.ReversedGroup, StateId.IceRightToLeft),
            ["ice^"] = new(Place.ReversedGroup, StateId.IceDownToTop),
            // Overlays
            ["curtainR"] = new(Place.Overlay, StateId.CurtainRed),
            ["curtainB"] = new(Place.Overlay, StateId.CurtainBlue),
            ["curtainG"] = new(Place.Overlay, StateId.CurtainGreen),
            ["curtainY"] = new(Place.Overlay, StateId.CurtainYellow),
        };

    /// <summary>
    /// Expects the symbol without its label: the caller cuts "safe:a" down to "safe". An unknown
    /// symbol throws, so a typo cannot pass as an empty cell. A misspelt word alone on a line is
    /// split into letters first, so "diamnd" is reported as 'd'.
    /// </summary>
    public static Meaning MeaningOf(string symbol) =>
        Symbols.TryGetValue(symbol, out var meaning)
            ? meaning
            : throw new FormatException($"'{symbol}' is not in the legend.");

    /// <summary>The symbol of a state in any layer, or else of the id in exactly this place.</summary>
    public static string SymbolOf(Place place, int id) =>
        Symbols.FirstOrDefault(entry => entry.Value.Id == id && Family(entry.Value.Place) == Family(place)).Key
        ?? $"?{id}";

    /// <summary>
    /// Slot and Item stand for themselves, and every other place counts as Centre. The board writer
    /// asks for all three state layers with Place.Centre, so "glass1" (Lower) and "safe" (Block)
    /// are found only through this; otherwise they would come out as "?" and the id. A new Place
    /// value falls among the states unless it is named here.
    /// </summary>
    private static Place Family(Place place) => place is Place.Slot or Place.Item ? place : Place.Centre;
}
