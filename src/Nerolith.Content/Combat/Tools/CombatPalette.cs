/*
 * Sorts the enemies of the challenge configuration among the designer's brushes. Enemies without a
 * group are found by a query; those with one are named in the tables here, by shape or by way of
 * drawing. The public members turn the tables' ids into templates through Of, which looks them up
 * in Palette. A new enemy with a group is left out of Singles, so it must be entered in a table to
 * be paintable.
 */
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>Which brush paints each enemy of the designer's palette, and in what shape. Each enemy has one brush.</summary>
internal static class CombatPalette
{
    /// <summary>
    /// A shape leaves out the cell it starts from: Block(2, 1) holds just (1, 0), and Block(2, 2)
    /// holds (0, 1), (1, 0) and (1, 1).
    /// </summary>
    private static readonly (string Name, int[] Kinds, GridPosition[] Shape)[] Shapes =
    [
        ("Castle", [EnemyId.Castle], Block(2, 3)),
        ("Tall pair", [EnemyId.Tower, EnemyId.PumpKinSingle], Block(2, 1)),
        (
            "Square",
            [
                EnemyId.Shield,
                EnemyId.Guard,
                EnemyId.GiantDrill,
                EnemyId.MetalTower,
                EnemyId.FireworkTower,
                EnemyId.LightningTower,
            ],
            Block(2, 2)
        ),
        ("Big square", [EnemyId.GiantMole, EnemyId.Pharaoh], Block(3, 3)),
        ("Patch", [EnemyId.Pumpkin], Block(3, 2)),
        ("Row of three", [EnemyId.SnowMan], Block(1, 3)),
    ];

    private static readonly int[] Spans = [EnemyId.Commander, EnemyId.WaterTower, EnemyId.MagicWall];
    private static readonly int[] Lines = [EnemyId.Wall];
    private static readonly int[] Paths = [EnemyId.Magnet, EnemyId.StoneSerpent];

    /// <summary>
    /// Children becomes countOtherHealth, the number of further health values; the designer's panel
    /// has two inputs for them.
    /// </summary>
    private static readonly (int Kind, GridPosition[] Shape, int Children)[] Spawners =
    [
        (EnemyId.GiantGolem, Block(2, 2), 1),
        (EnemyId.ScareCrow, Block(3, 3), 2),
        (EnemyId.ElderGolem, Block(3, 3), 2),
    ];

    /// <summary>
    /// Read from the configuration at each use, so nothing is cached here.
    /// </summary>
    private static CombatItemWithId[] Palette => ConfigAssetData.ChallengeCombatConfigCollection.allItems;

    /// <summary>The enemies that stand alone in a cell.</summary>
    public static Node[] Singles =>
        [
            .. Palette
                .Where(entry => entry.template.Find<CombatState>()!.GetGroup is null)
                .Select(entry => entry.template),
        ];

    /// <summary>
    /// The query is lazy: cursor runs once per shape whenever the result is enumerated. Enumerate
    /// it once, as a second pass would make new brushes and further cursors.
    /// </summary>
    public static IEnumerable<MapDrawGroupCombat> FixedShapes(Func<Node> cursor) =>
        Shapes.Select(shape => new MapDrawGroupCombat
        {
            nameString = shape.Name,
            templates = Of(shape.Kinds),
            positionsConfig = shape.Shape,
            visual = cursor(),
        });

    public static Node[] SpanKinds => Of(Spans);

    public static Node[] LineKinds => Of(Lines);

    public static Node[] PathKinds => Of(Paths);

    public static Node Crystal => Of([EnemyId.Crystal])[0];

    public static TemplateData[] Spawning =>
        [
            .. Spawners.Select(spawner => new TemplateData
            {
                template = Of([spawner.Kind])[0],
                positionsConfig = spawner.Shape,
                countOtherHealth = spawner.Children,
            }),
        ];

    /// <summary>The cells of a block of that many rows and columns but its first, as offsets from it, row by row.</summary>
    public static GridPosition[] Block(int rows, int columns) =>
        [
            .. from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            where (row, column) != (0, 0)
            select new GridPosition(row, column),
        ];

    /// <summary>
    /// Keeps the order of the ids and takes the first entry with each. An id must be in allItems,
    /// as Find gives null otherwise and reading its template throws.
    /// </summary>
    private static Node[] Of(int[] kinds) =>
        [.. kinds.Select(kind => Array.Find(Palette, entry => entry.id == kind)!.template)];
}
