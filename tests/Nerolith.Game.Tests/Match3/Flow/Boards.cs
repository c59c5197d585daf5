using Nerolith.Playtest;

namespace Nerolith.Game.Tests.Match3.Flow;

/// <summary>Small boards that the tests of the level's flow share.</summary>
internal static class Boards
{
    public const string NoMove = """
        RBGYR
        GYRBG
        RBGYR
        GYRBG
        """;

    /// <summary>Its one move is <see cref="MakeTheMove"/>, which clears three red pieces.</summary>
    public const string OneMove = """
        RBGYR
        GYRBG
        RRGYB
        """;

    public static BoardData OneMoveLevel(int moves, int redGoal) =>
        BoardPicture.Level(OneMove).WithMoves(moves).WithGoal(GoalId.Red, redGoal);

    public static PlayedLevel MakeTheMove(this PlayedLevel level) => level.Swap((1, 2), (2, 2));

    public static void AssertItemsOnTheirCells() =>
        Assert.All(
            Match3Logic.gridSlots.Where(slot => slot.HasItem),
            slot =>
                Assert.True(
                    Vector3.Distance(slot.Node.Position, slot.item!.Node.Position) < 0.001f,
                    $"Cell {slot.position}"
                )
        );
}
