/*
 * Checks how level files are parsed, written and located. The parsing tests start from one minimal
 * valid text: it is written out in full and read back, or damaged by a single replacement that
 * must produce a matching fault. The catalogue test turns a pair of indexes into a file path and
 * shows that bad data comes back as null or as a fault text, not as an exception.
 */
namespace Nerolith.Game.Tests.Match3;

public sealed class LevelFileTests
{
    /// <summary>
    /// One row of two cells, with both slots present. Keys left out here must get defaults, and a
    /// damaged copy differs in one place, so the fault can be tied to it.
    /// </summary>
    private const string Least = """
        {"Row":1,"Column":2,"items":[],
         "slots":[{"id":1,"position":{"RowIndex":0,"ColumnIndex":0}},{"id":1,"position":{"RowIndex":0,"ColumnIndex":1}}]}
        """;

    [Fact]
    public void TheEditorWritesEveryKeyInOrderWithItsDefault()
    {
        Assert.True(LevelFile.TryParse(Least, out var level, out _));
        const string Expected = """
            {"randomSeed":0,"SeedSpawnItem":[],"Row":1,"Column":2,
            "slots":[{"id":1,"position":{"RowIndex":0,"ColumnIndex":0}},{"id":1,"position":{"RowIndex":0,"ColumnIndex":1}}],
            "items":[],"lowerStateData":[],"centerStateData":[],"upperStateData":[],"groupElementDatas":[],
            "otherElementDatas":[],"condition":[],"playMode":{"playMode":0,"valuePlayMode":30},"spawnDataConfig":{"ids":[]},
            "itemDefaultSpawner":[],"itemElementSpawner":[],"itemElementSpawnByCount":{"id":0,"count":0,"idCondition":0},
            "fillMode":0,"dataMode":0,"conditionMode":0,"elementNew":{"isNew":false,"positions":[],"type":0,"description":"",
            "positionDescription":0,"posX":0,"posY":0},"boardDirection":0}
            """;
        // Expected is wrapped only for reading. Write gives a single line, so the line breaks are
        // removed before comparing.
        Assert.Equal(Expected.ReplaceLineEndings(""), LevelFile.Write(level));

        // The multi-line form must parse back to the same level.
        Assert.True(LevelFile.TryParse(LevelFile.WriteLines(level), out var again, out _));
        Assert.Equal(LevelFile.Write(level), LevelFile.Write(again));
    }

    /// <summary>
    /// The first text is replaced by the second, and the fault must contain the third. With Row 2
    /// there are 2 × 2 = 4 cells but still two slots, hence "covers 2 of the 4". The huge Row times
    /// two columns would overflow an int, yet must be reported as out of range.
    /// </summary>
    [Theory]
    [InlineData("\"Row\":1", "\"Row\":one", "$.Row")]
    [InlineData("\"items\":[],", "", "items")]
    [InlineData("\"items\":[]", "\"items\":null", "items")]
    [InlineData("\"items\":[]", "\"items\":[null]", "holds null")]
    [InlineData("\"Row\":1", "\"Row\":2147483647", "1 to 200 cells")]
    [InlineData("\"Row\":1", "\"Row\":2", "covers 2 of the 4 cells")]
    [InlineData("\"ColumnIndex\":1", "\"ColumnIndex\":0", "slots names row 0, column 0 twice")]
    [InlineData("\"ColumnIndex\":1", "\"ColumnIndex\":2", "slots names row 0, column 2, which is outside")]
    [InlineData(
        "\"Row\":1",
        "\"Row\":1,\"otherElementDatas\":[{\"positions\":[{\"RowIndex\":-1}]}]",
        "otherElementDatas"
    )]
    [InlineData("\"Row\":1", "\"Row\":1,\"elementNew\":{\"positions\":[2]}", "elementNew")]
    [InlineData("\"Row\":1", "\"Row\":1,\"fillMode\":3", "3 is not a FillMode")]
    public void ABadFileGivesOneClearFault(string sound, string broken, string expected)
    {
        Assert.False(LevelFile.TryParse(Least.Replace(sound, broken), out _, out var fault));
        Assert.Contains(expected, fault);
    }

    [Fact]
    public void TheCatalogueWrapsAndRepeatsALevelsLastFile()
    {
        var catalogue = new Match3MapConfig
        {
            configs = [new() { path = "x", nameFile = ["a", "b"] }, new() { path = "y", nameFile = ["c"] }],
        };
        // The first index wraps over the two entries, also below zero: 2 gives 0 and -3 gives 1.
        // The second stops at the entry's last file, so 5 gives "b" and 1 gives "c".
        Assert.Equal<string?[]>(
            ["MapData/x/a", "MapData/x/b", "MapData/y/c"],
            [catalogue.PathOf(0, 0), catalogue.PathOf(2, 5), catalogue.PathOf(-3, 1)]
        );
        // A damaged catalogue gives no path, which the level reports; it does not throw.
        Assert.Null(new Match3MapConfig().PathOf(3, 0));
        // Here the entry exists but has no list of files.
        Assert.Null(new Match3MapConfig { configs = [new() { path = "x" }] }.PathOf(0, 0));

        Assert.False(LevelFile.TryRead("MapData/x/a", out _, out var fault));
        Assert.Equal("The level file 'MapData/x/a' cannot be played: it is missing", fault);
    }
}
