/*
 * Builds one board on which each cell holds one exhibit, and then plays hits on the cells until
 * each shows its stage. The order of Exhibits is the layout: an exhibit's index in the list is its
 * cell number, nine to a row. OnStart turns the list into board data through BoardOf, loads it,
 * and only then calls Stage, since the hits act on the items and states that now stand in the
 * loaded cells. Whoever adds a kind must keep the count a multiple of nine.
 */
using Nerolith.Match3;

namespace Nerolith.Workbench;

/// <summary>A board that shows every single-cell element in every stage, among the pieces, at playing size.</summary>
internal sealed class ElementGallery : Component
{
    private const int Columns = 9;

    /// <summary>
    /// Read by Exhibit.HasItem, so the item configuration must be available before BoardOf runs.
    /// </summary>
    private static Match3GridItemConfig Templates => ConfigAssetData.Match3GridItemConfig;

    /// <summary>Each kind as it is placed, and then after each hit that it survives.</summary>
    private static IEnumerable<Exhibit> Exhibits =>
        [
            .. Stages(Layer.Centre, StateId.Box4, 4),
            .. Stages(Layer.Centre, StateId.Stone3, 3),
            .. Stages(Layer.Centre, StateId.Chain2, 2),
            .. Each(
                Layer.Centre,
                StateId.BoxRed,
                StateId.BoxBlue,
                StateId.BoxGreen,
                StateId.BoxYellow,
                StateId.BoxPurple
            ),
            .. Each(Layer.Centre, StateId.MailBox, StateId.Jar),
            .. Each(Layer.Item, ItemId.Coin, ItemId.RoyalEgg),
            .. Stages(Layer.Centre, StateId.MagicHat, 4),
            new(Layer.Centre, StateId.MagicHat, 0, IsFinished: true),
            .. Stages(Layer.Centre, StateId.Cauldron, 3),
            new(Layer.Centre, StateId.Cauldron, 0, IsFinished: true),
            .. Each(Layer.Item, ItemId.Diamond),
            .. Each(Layer.Upper, StateId.GiantGolem, StateId.GiantMole),
            .. Each(
                Layer.Item,
                ItemId.Purple,
                ItemId.RocketVerticle,
                ItemId.RocketHorizontal,
                ItemId.Propeller,
                ItemId.TNT,
                ItemId.LightBall
            ),
            .. Each(Layer.Lower, StateId.Glass2, StateId.Glass1, StateId.FlowerUnder),
            .. Stages(Layer.Upper, StateId.Honey2, 2),
            .. Each(Layer.Item, ItemId.Fog, ItemId.Bird),
            .. Stages(Layer.Item, ItemId.BowTie, 2),
            .. Stages(Layer.Item, ItemId.Oyster, 3),
            .. Stages(Layer.Item, ItemId.Vase, 2),
            .. Stages(Layer.Item, ItemId.Pumpkins, 2),
            .. Stages(Layer.Item, ItemId.FlowerPot, 2),
            .. Stages(Layer.Item, ItemId.Rock, 2),
            .. Stages(Layer.Item, ItemId.SnowMan, 2),
            .. Each(Layer.Item, [ItemId.PorcelainPiggy, .. ItemId.Colours.Take(4)]),
        ];

    /// <summary>
    /// Decides which list of the board data an exhibit goes into, and also whether its id is read
    /// as an ItemId (Item) or as a StateId (the other three).
    /// </summary>
    private enum Layer
    {
        Lower,
        Item,
        Centre,
        Upper,
    }

    protected override void OnStart()
    {
        // Taken once as an array, so that the board and the staging below number the exhibits
        // alike.
        var exhibits = Exhibits.ToArray();
        GameBoardRenderer.Current!.LoadMapWithData(BoardOf(exhibits));
        foreach (var (cell, exhibit) in exhibits.Index())
            Stage(exhibit, Match3Logic.GetSlotByIndex(cell));
        // The full hat would throw its diamonds over the other exhibits.
        MagicHatLogic.instance.Clear();
    }

    /// <summary>
    /// The gallery holds no board of its own: by the time its OnStart runs,
    /// GameBoardRenderer.Current and MagicHatLogic.instance must be set.
    /// </summary>
    [Scene("Elements")]
    private static Node Build() =>
        Group(
            "Elements",
            MainCamera(LevelScene.CameraSize),
            Picture("ui/backdrop", 11.52f, 20.48f).OnLayer(SortingLayer.Background),
            BoardRig.Build(),
            Alone(new ElementGallery())
        );

    /// <summary>
    /// Yields one exhibit per stage with 0 to count - 1 hits: Box4 with a count of 4 fills four
    /// cells, hit 0, 1, 2 and 3 times.
    /// </summary>
    private static IEnumerable<Exhibit> Stages(Layer layer, int id, int count) =>
        Enumerable.Range(0, count).Select(hits => new Exhibit(layer, id, hits));

    private static IEnumerable<Exhibit> Each(Layer layer, params int[] ids) =>
        ids.Select(id => new Exhibit(layer, id, 0));

    /// <summary>
    /// Hits come before the finish, though the finished exhibits in the list have 0 hits and so
    /// skip the loop. The cast throws unless the cell's state is a Generator, so IsFinished may be
    /// set only for such kinds.
    /// </summary>
    private static void Stage(Exhibit exhibit, GridSlot cell)
    {
        for (var hit = 0; hit < exhibit.Hits; hit++)
            Advance(cell);
        if (exhibit.IsFinished)
            ((Generator)cell.state!).Finish();
    }

    /// <summary>
    /// A bow tie is opened by its own method, while other elements move on through their cell. The
    /// item is looked up anew at each hit, so a hit that changes the cell's item is followed
    /// correctly by the next.
    /// </summary>
    private static void Advance(GridSlot cell)
    {
        if (cell.item is ElementBowTie bowTie)
            bowTie.ExecuteOpen();
        else
            cell.ForceNextState();
    }

    private static BoardData BoardOf(Exhibit[] exhibits)
    {
        // Positions come from the index here, while OnStart finds the cell again with
        // GetSlotByIndex, so both must count cells in the same order.
        var cells = exhibits
            .Select((exhibit, index) => (Exhibit: exhibit, At: GridIndex.GetPosition(index, Columns)))
            .ToArray();
        // The row count is a whole division: 63 exhibits give 7 rows, but a 64th would still give
        // 7 and be left without a row.
        return new()
        {
            Row = exhibits.Length / Columns,
            Column = Columns,
            slots = [.. cells.Select(cell => new SlotData { id = SlotId.Cell, position = cell.At })],
            items =
            [
                .. cells
                    .Where(cell => cell.Exhibit.HasItem)
                    .Select(cell => new ItemData { id = cell.Exhibit.Item, position = cell.At }),
            ],
            lowerStateData = States(Layer.Lower),
            centerStateData = States(Layer.Centre),
            upperStateData = States(Layer.Upper),
            // Without a budget, a cauldron ignores hits.
            condition = [new() { Id = GoalId.Pumpkins, Value = 1 }],
        };

        // A layer without exhibits gives an empty array. Item exhibits are never asked for here,
        // as they go into the items list above.
        SlotData[] States(Layer layer) =>
            [
                .. cells
                    .Where(cell => cell.Exhibit.Layer == layer)
                    .Select(cell => new SlotData { id = cell.Exhibit.Id, position = cell.At }),
            ];
    }

    private readonly record struct Exhibit(Layer Layer, int Id, int Hits, bool IsFinished = false)
    {
        /// <summary>
        /// The layer is tested first, so an item id is never looked up among the states. A state id
        /// that the configuration lacks would throw here.
        /// </summary>
        public bool HasItem => Layer is Layer.Item || Templates.GetStateById(Id)!.CanContainItem;

        /// <summary>
        /// A state that can contain an item gets a red piece with it, so that a cover such as honey
        /// has something to cover.
        /// </summary>
        public int Item => Layer is Layer.Item ? Id : ItemId.Red;
    }
}
