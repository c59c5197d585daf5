/*
 * Checks how level text becomes a playable level and how damaged text is turned away. Both go
 * through SortLevels and share Known as the judge of item ids: Load is run over the game's own
 * list inside a launched app, while TryParse is called directly on short JSON strings. A refusal
 * must give false, a null level and a fault that names the cause.
 */
namespace Nerolith.Sort.Tests;

public class LevelFileTests
{
    /// <summary>
    /// Ids 0 to 4 count as items here, so the 9 and the 7 in the damaged levels below are refused
    /// as unknown.
    /// </summary>
    private static bool Known(int id) => id is >= 0 and < 5;

    [Fact]
    public void EveryLevelOfTheListReadsAndHasABoard() =>
        Launch.Run(app =>
        {
            var levels = SortLevels.Load(Known);
            Assert.True(levels.Count >= 3);
            Assert.All(levels, level => Assert.True(level.rows2 > 0 && level.colorItem.Count > 0));
            Assert.Empty(app.Errors);
        });

    /// <summary>
    /// A board of 2 rows and 2 columns has cells 0 to 3, so position 4 is the first one off it.
    /// Wrong types are expected to name the field or the type they failed on.
    /// </summary>
    [Theory]
    [InlineData("{ \"rows2\": 2 }", "rows without columns")]
    [InlineData("{ }", "it has no board")]
    [InlineData("{ \"rows2\": 13, \"columns2\": 2 }", "outside 0 to 12")]
    [InlineData(
        "{ \"rows2\": 2, \"columns2\": 2, \"slotDatas2\": [ { \"position\": 4, \"id\": 0, \"count\": 3 } ] }",
        "lies off board 2"
    )]
    [InlineData(
        "{ \"rows2\": 2, \"columns2\": 2, \"emptySlot2\": [1], \"slotDatas2\": [ { \"position\": 1, \"id\": 0, \"count\": 3 } ] }",
        "stands in a hole"
    )]
    [InlineData(
        "{ \"rows2\": 2, \"columns2\": 2, \"slotDatas2\": [ { \"position\": 1, \"id\": 9, \"count\": 3 } ] }",
        "no item has the id 9"
    )]
    [InlineData(
        "{ \"rows2\": 2, \"columns2\": 2, \"slotDatas2\": [ { \"position\": 1, \"id\": 0, \"count\": 0 } ] }",
        "holds 0 items"
    )]
    [InlineData("{ \"rows2\": 2, \"columns2\": 2, \"colorItem\": [7] }", "dealt id 7")]
    [InlineData("{ \"rows2\": 2, \"columns2\": 2, \"conditionCountAll\": 0 }", "below 1")]
    [InlineData("{ \"rows2\": 2, \"columns2\": 2, \"slotDatas2\": null }", "slotDatas2")]
    [InlineData("{ \"rows2\": \"many\" }", "rows2")]
    [InlineData("[1, 2]", "HexaInGameData")]
    public void ADamagedLevelIsRefusedWithItsReason(string text, string reason)
    {
        Assert.False(SortLevels.TryParse(text, Known, out var level, out var fault));
        Assert.Null(level);
        Assert.Contains(reason, fault);
    }

    [Fact]
    public void ALevelMayPileSeveralIdsOnOneCell()
    {
        const string text = """
            { "rows2": 1, "columns2": 1, "slotDatas2": [
              { "position": 0, "id": 0, "count": 2 }, { "position": 0, "id": 1, "count": 2 } ] }
            """;
        // Passing fault as the assertion's message shows the parser's reason if the level is
        // refused.
        Assert.True(SortLevels.TryParse(text, Known, out var level, out var fault), fault);
        Assert.Equal(2, level.slotDatas2.Count);
    }
}
