/*
 * Checks which special a matched shape earns and how its pieces merge into that special. RewardFor
 * is tried with bare line lengths; the plus test then feeds two runs to SpecialForJob and follows
 * the result through CreateSpecialData and PushPositionToSpecial to the moving copy on screen.
 */
using static Nerolith.Playtest.BareBoard;

namespace Nerolith.Game.Tests.Match3;

public class ShapeTests
{
    /// <summary>
    /// Longer lines win over the square: 4 and 0 with a square is still a rocket, and 5 beats a
    /// crossing of lines. The propeller appears only when no line exceeds three.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, null)]
    [InlineData(4, 0, true, ItemSpecialType.RocketVerticle)]
    [InlineData(0, 4, false, ItemSpecialType.RocketHorizontal)]
    [InlineData(0, 3, true, ItemSpecialType.Propeller)]
    [InlineData(4, 3, true, ItemSpecialType.TNT)]
    [InlineData(3, 5, true, ItemSpecialType.LightBall)]
    public void TheLongestLinesChooseTheSpecial(int row, int column, bool square, ItemSpecialType? expected) =>
        Assert.Equal(expected, SpecialForJob.RewardFor(row, column, square));

    [Fact]
    public void APlusMergesAllButTheFirstCellOfEachLineIntoItsTop() =>
        Launch.Run(app =>
        {
            Build("BRB\nRRR\nBRB");
            var plus = new SpecialForJob();
            plus.Add(new(1, 2, RunKind.Verticle));
            plus.Add(new(3, 2, RunKind.Horizontal));

            var special = Match3Logic.CreateSpecialData(Match3Logic.GetSpecial(plus)!.Value, Cell(0, 1));
            Match3Logic.PushPositionToSpecial(plus, special);
            Assert.Equal((ItemSpecialType.TNT, ItemId.Red), (special.type, special.id));
            // The vertical run is 1, 4, 7 and the horizontal 3, 4, 5. Without their first cells
            // they leave 4, 7 and 4, 5, and the shared 4 is listed once.
            Assert.Equal([4, 7, 5], special.positions);
            // Cell 1 waits too, as the special's own place, while cell 3 does not.
            Assert.Equal([1, 4, 5, 7], Enumerable.Range(0, 9).Where(Match3Logic.HasWaitPosition));

            Match3Logic.specialToCreate.Clear();
            Cell(2, 1).ForceNextState();
            var copy = Scene.Roots.Single(node => node is { Name: "Merging", IsActive: true });
            app.Run(0.3f);
            Assert.False(copy.IsActive);
            Assert.Equal(0, Vector3.Distance(Cell(0, 1).Node.Position, copy.Position), 0.001f);
        });
}
