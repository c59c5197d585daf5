/*
 * Checks that a map survives being packed and read back, that validation resets its run-time
 * counters, and that the board refuses maps it cannot play. Bad maps travel as text: Edited spoils
 * a small valid map and writes it out, and the test reads it again, so a fault may show either in
 * reading or in LoadMap. The refusal tests take the board's picture first and compare it
 * afterwards, which proves that a refused map leaves the old board in place.
 */
using System.IO.Compression;
using System.Text;
using Nerolith.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class MapLoadingTests
{
    [Fact]
    public void AMapReadsBackAsWrittenAndItsRunTimeCountersAreResetOnLoad()
    {
        var map = LegacyBoard.Map("R B\nG Y");
        // The counter starts at 3, apart from its count of 5, so that the reset in ValidateData
        // can be told from a value merely carried over.
        map.spawns[0].spawnsByCount = new()
        {
            id = 2,
            count = 5,
            created = true,
            countInGame = 3,
        };
        map.spawns[0].spawnDynamic = new()
        {
            id = 4,
            created = true,
            count = 6,
        };
        // Shares id 4 with the first spawner but has another count: the 6 expected below shows
        // that the first record wins, neither the last (9) nor the sum (15).
        map.spawns[1].spawnDynamic = new()
        {
            id = 4,
            created = true,
            count = 9,
        };
        // Two goals with one id: the dictionary must keep the first, with its count of 4, and not
        // fail on the second.
        map.condition.conditions =
        [
            new()
            {
                id = 7,
                count = 4,
                countInGame = 1,
            },
            new() { id = 7, count = 2 },
        ];
        var read = MapText.ReadPacked(MapText.Pack(map), out var fault)!;
        Assert.Equal("", fault);
        // Comparing the written texts covers all that is written without naming each field. It has
        // to come before ValidateData, which changes the counters.
        Assert.Equal(MapText.Write(map), MapText.Write(read));
        read.ValidateData();
        Assert.Equal(5, read.spawns[0].spawnsByCount!.countInGame);
        Assert.Equal(6, read.DynamicInGame[4]);
        // The dictionary must hold the very record of the list, not a copy, so that a count
        // changed through one is seen through the other.
        Assert.Same(read.condition.conditions[0], read.condition.ConditionDic[7]);
        Assert.Equal(4, read.condition.ConditionDic[7].countInGame);
        // The live goals and remainders are run-time state, never written with the map.
        Assert.DoesNotContain("ConditionDic", MapText.Write(read), StringComparison.Ordinal);
        Assert.DoesNotContain("DynamicInGame", MapText.Write(read), StringComparison.Ordinal);
        // A map that leaves its direction out falls downwards.
        Assert.Equal(GridPosition.Down, MapText.Read("""{"row":1,"column":1}""", out _)!.direction);
    }

    /// <summary>
    /// Each row pairs a map's text with a part of the reason expected. The edited maps have two
    /// rows of three, cells 0 to 5, with spawners over 0, 1 and 2. Thus 40 by 40 is 1600 cells,
    /// over the bound of 1024; a group over 0 and 3 collides with a single blocker on 3; and ice
    /// over 0, 1, 4 steps by one and then by three. Ice over one cell alone is refused too.
    /// </summary>
    public static TheoryData<string, string> BadMaps =>
        new()
        {
            { """{"row":2,"column":""", "it is not a map" },
            { "not packed", "it is not packed" },
            { """{"row":40,"column":40}""", "more than 1024" },
            { Edited(map => map.direction = new(0, 1)), "neither up nor down" },
            { Edited(map => map.slots.RemoveAt(3)), "the cell 3 has no record" },
            { Edited(map => map.slots[0].position = 99), "the cell 99 lies outside" },
            { Edited(map => map.items[0].id = 77), "unknown id 77" },
            { Edited(map => map.blocks.Add(new() { id = 5 })), "a blocker has the unknown id 5" },
            { Edited(map => map.spawns.Add(map.spawns[0])), "the cell 0 has two spawners" },
            { Edited(map => map.spawns[1].spawnsDefault.ids.Clear()), "has no ids" },
            { Edited(map => map.items.Add(new() { id = 2, position = 4 })), "the cell 4 holds two pieces" },
            { Edited(map => map.With(20, 1, 1).With(23, 1, 1)), "the cell 1 holds two blockers" },
            { Edited(map => map.With(20, 1, 3).With(22, 1, 0, 3)), "the cell 3 holds two blockers" },
            { """{"row":1,"column":1,"slots":null}""", "a list or record of it is null" },
            { """{"row":1,"column":1,"condition":null}""", "a list or record of it is null" },
            { """{"row":1,"column":1,"items":[null]}""", "a cell, piece or goal of it is null" },
            { Edited(map => map.With(20, 1, 2).blocks[0].positions = null!), "its list of cells, is null" },
            { Edited(map => map.spawns[0].spawnsDefault = null!), "its default ids, is null" },
            { Edited(map => map.With(41, 0, 4).With(41, 0, 4)), "the cell 4 holds two upper layers" },
            { Edited(map => map.With(30, 1, 4).With(31, 1, 4)), "the cell 4 holds two bottom layers" },
            { Edited(map => map.With(23, 0, 4)), "the ice over 4 is not a straight run" },
            { Edited(map => map.With(23, 0, 0, 1, 4)), "the ice over 0, 1, 4 is not a straight run" },
            { Edited(map => map.With(23, 0, 0, 2)), "the ice over 0, 2 is not a straight run" },
        };

    // An ice is a run along a row or a column, whatever the board's shape: on one column a step of one cell is a step
    // down the column, and on a wider board a step of one cell may not carry a run over to the next row.
    public static TheoryData<string, int[], bool> IceRuns =>
        new()
        {
            { "R\nB\nG\nY\nR", [1, 2, 3], true },
            { "R\nB\nG\nY\nR", [4, 3], true },
            { "R\nB\nG\nY\nR", [1, 3], false },
            { "R B G Y R", [1, 2, 3], true },
            { "R B G Y R", [3, 2, 1, 0], true },
            { "R B G Y R", [0, 2], false },
            { "R B\nG Y\nB R", [1, 3, 5], true },
            { "R B\nG Y\nB R", [1, 2], false },
            { "R B G\nG Y R\nB R Y", [1, 4, 7], true },
            { "R B G\nG Y R\nB R Y", [5, 4, 3], true },
            { "R B G\nG Y R\nB R Y", [2, 3], false },
            { "R B G\nG Y R\nB R Y", [0, 1, 4], false },
            { "R B G\nG Y R\nB R Y", [0, 4, 8], false },
        };

    /// <summary>
    /// A run may be listed from either end, so 3, 2, 1, 0 loads. On a board three wide, 2 and 3
    /// differ by one but end one row and begin the next, so they are refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(IceRuns))]
    public void AnIceLoadsOnlyAsAStraightRunAlongARowOrAColumnOfAnyBoard(string picture, int[] cells, bool straight) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            // An id below 30 makes With add a blocker and take away the pieces under it.
            var map = LegacyBoard.Map(picture, spawners: false).With(23, 0, cells);
            Assert.Equal(straight, board.LoadMap(map));
            if (!straight)
                Assert.Contains(
                    $"the ice over {string.Join(", ", cells)} is not a straight run",
                    app.ExpectError("The map cannot be loaded"),
                    StringComparison.Ordinal
                );
        });

    /// <summary>Sizes whose cells, multiplied in 32 bits, would wrap to a small number or overflow.</summary>
    public static TheoryData<string> HugeSizes =>
        [
            """{"row":3,"column":1431655766,"slots":[{"id":0,"position":0},{"id":0,"position":1}]}""",
            """{"row":65536,"column":65536}""",
            """{"row":2,"column":2147483647}""",
        ];

    /// <summary>
    /// Worked in 32 bits, 3 × 1431655766 wraps to 2, just the number of slots that map lists, 65536
    /// × 65536 wraps to 0, and 2 × 2147483647 to -2. Each would slip under a bound of 1024 checked
    /// on the wrapped product.
    /// </summary>
    [Theory]
    [MemberData(nameof(HugeSizes))]
    public void ASizeBeyondThePlannersBoundIsRefusedBeforeItsCellsAreCounted(string text) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var before = board.Picture();
            // Reading accepts such a size; the refusal is expected from LoadMap.
            Assert.False(board.LoadMap(MapText.Read(text, out _)!));
            Assert.Contains(
                "more than 1024 cells",
                app.ExpectError("The map cannot be loaded"),
                StringComparison.Ordinal
            );
            Assert.Equal(before, board.Picture());
        });

    [Theory]
    [MemberData(nameof(BadMaps))]
    public void AMapThatCannotBePlayedIsRefusedWithItsReasonAndTheBoardStaysAsItWas(string text, string reason) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var before = board.Picture();
            // Only the literal "not packed" goes through the unpacking reader; the other rows are
            // plain JSON. Both arms set the same fault.
            var map =
                text == "not packed"
                    ? MapText.ReadPacked(Encoding.UTF8.GetBytes(text), out var fault)
                    : MapText.Read(text, out fault);
            // A text that cannot be read gives no map and its reason in fault; a map that reads
            // but cannot be played gives its reason in the logged error.
            if (map is null)
                Assert.Contains(reason, fault, StringComparison.Ordinal);
            else
            {
                Assert.False(board.LoadMap(map));
                Assert.Contains(reason, app.ExpectError("The map cannot be loaded"), StringComparison.Ordinal);
            }
            // Half a second of play lets a change that comes late show before the pictures are
            // compared.
            app.Run(0.5f);
            Assert.Equal(before, board.Picture());
        });

    [Fact]
    public void TheShippedMapIsOneGzipStream() =>
        Launch.Run(_ =>
        {
            var bytes = Storage.Content.ReadBytes("Legacy/MapData/MapTes1.bytes")!;
            using var stream = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
            // Unpacking once must already give the map's JSON; a file packed twice would give
            // another gzip header here.
            Assert.StartsWith("{\"row\":", new StreamReader(stream).ReadToEnd(), StringComparison.Ordinal);
        });

    private static string Edited(Action<ElementData> change)
    {
        // Built anew for each row, so one edit cannot leak into another. The edit must change this
        // map in place, as With does, because anything it returns is dropped.
        var map = LegacyBoard.Map("R B G\nG Y R");
        change(map);
        return MapText.Write(map);
    }
}
