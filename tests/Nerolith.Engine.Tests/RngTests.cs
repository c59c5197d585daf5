/*
 * Pins the numbers that Rng draws from a seed, and how scripted values and empty ranges come
 * before them.
 */
namespace Nerolith.Engine.Tests;

public class RngTests
{
    // Every level's refill depends on these values.
    [Theory]
    [InlineData(0, new[] { 883, 431, 26, 970, 106 })]
    [InlineData(-7, new[] { 422, 478, 907, 159, 565 })]
    public void ASeedAlwaysGivesTheSameNumbers(int seed, int[] expected)
    {
        var rng = new Rng(seed);
        Assert.Equal(expected, expected.Select(_ => rng.Range(0, 1000)).ToArray());
    }

    [Fact]
    public void ScriptedValuesComeFirstAndAnEmptyRangeGivesItsLowerBound()
    {
        var rng = new Rng(0);
        rng.Script(5, 99);
        // The empty range uses up no scripted value, 99 comes back inside its range as 9, and 883
        // is still the first draw of seed 0.
        Assert.Equal([3, 5, 9, 883], new[] { rng.Range(3, 3), rng.Range(0, 10), rng.Range(0, 10), rng.Range(0, 1000) });
    }
}
