/*
 * Checks easing functions and the JSON form of curves, which may be an ease name, a single number
 * or a list of keys. Well-formed curves are evaluated, written, read again and evaluated once
 * more, so reader and writer must agree.
 */
using System.Text.Json;

namespace Nerolith.Engine.Tests;

public sealed class CurveTests
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.All(values.Zip(values.Skip(1)), step => Assert.Equal(step.First, step.Second, 0.02f));
        }
    }

    /// <summary>
    /// In the three-number keys the third number acts as a slope: from 0 to 4 over 2 seconds with
    /// slopes 0 and 4 the curve is t squared, hence 1 at time 1. A fourth number sets the outgoing
    /// slope apart.
    /// </summary>
    [Theory]
    [InlineData("\"OutQuad\"", 0.5f, 0.75f)]
    [InlineData("1.5", 9, 1.5f)]
    [InlineData("[[0, 0], [2, 4]]", 0.5f, 1)]
    [InlineData("[[1, 3], [2, 4]]", 0, 3)]
    [InlineData("[[1, 3], [2, 4]]", 5, 4)]
    [InlineData("[[0, 0, 0], [2, 4, 4]]", 1, 1)]
    [InlineData("[[0, 0], [1, 1, 1, 0], [2, 1]]", 1.5f, 1)]
    [InlineData("[[0, 0], [0.1, 1], [1, 1]]", 0.3f, 1)]
    public void ACurveIsReadFromJsonAndSurvivesBeingWritten(string json, float time, float expected)
    {
        var curve = Json.Read<Curve>(json);
        Assert.Equal(expected, curve.Evaluate(time), 1e-5f);
        Assert.Equal(expected, Json.Read<Curve>(Json.Write(curve)).Evaluate(time), 1e-5f);
    }

    [Theory]
    [InlineData("\"Wobbly\"")]
    [InlineData("[]")]
    [InlineData("[[0]]")]
    [InlineData("[[1, 0], [0, 1]]")]
    public void AMalformedCurveIsAJsonError(string json) => Assert.Throws<JsonException>(() => Json.Read<Curve>(json));
}
