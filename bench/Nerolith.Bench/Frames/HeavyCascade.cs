using Nerolith.Match3;

namespace Nerolith.Bench;

/// <summary>The busiest move that we know: a light ball turns a colour into TNT, on the largest board, over glass.</summary>
internal static class HeavyCascade
{
    private const int Size = 9;

    /// <summary>Makes the move, and calls <paramref name="playFrame"/> until the board rests.</summary>
    public static void Play(TestApp app, int seed, Action playFrame)
    {
        Rng.Level.Reseed(seed);
        var board = BoardPicture.Level(Picture()).WithColours(ItemId.Red, ItemId.Blue, ItemId.Green, ItemId.Yellow);
        var level = app.StartLevel(board.WithGoal(GoalId.Red, 9999).WithGoal(GoalId.Glass, Size * Size));
        level.Swap((4, 4), (4, 5));
        if (level.IsSettled)
            throw new InvalidOperationException(
                $"The cascade's swap was refused{(level.Dialog is { } dialog ? $" under {dialog.Node.Name}" : "")}."
            );
        while (!level.IsSettled)
            playFrame();
    }

    private static string Picture() =>
        string.Join(
            '\n',
            Enumerable
                .Range(0, Size)
                .Select(row =>
                    string.Join(' ', Enumerable.Range(0, Size).Select(column => $"{Piece(row, column)}+glass2"))
                )
        );

    private static char Piece(int row, int column) =>
        (row, column) switch
        {
            (4, 4) => 'L',
            (4, 5) => 'T',
            _ => "RBGY"[(2 * row + column) % 4],
        };
}
