/*
 * Plays whole games through Bot to check that boards stay sound, that games can be repeated and
 * that a stuck board is reported. The levels share one ragged picture with holes and blockers,
 * which exercises falling and sliding at once. BoardInvariants supplies the description when a
 * cell is at fault.
 */
namespace Nerolith.Game.Tests.Match3;

public class BotTests
{
    // Holes to fall through, and blockers to slide under.
    private const string Ragged = """
        # R B G Y R #
        B G Y X B G Y
        Y R B G R Y B
        G # R Y G # R
        R B G X Y B G
        # Y R B G R #
        """;

    [Theory]
    [InlineData(BoardDirection.Down, FillMode.Easy)]
    [InlineData(BoardDirection.Up, FillMode.Hard)]
    [InlineData(BoardDirection.Down, FillMode.SuperHard)]
    public void ARaggedBoardStaysSoundUnderRecklessPlay(BoardDirection direction, FillMode fill) =>
        Launch.Run(app =>
        {
            // The goal and the 99 moves are set high so that neither ends the level within the 20
            // moves played.
            var board = BoardPicture.Level(Ragged).WithGoal(ItemId.Red, 999).WithMoves(99);
            (board.boardDirection, board.fillMode) = (direction, fill);
            new Bot(app, app.StartLevel(board)) { IsReckless = true }.PlayMoves(20);
        });

    [Fact]
    public void TheSameSeedInputAndFrameTimesGiveTheSameGame()
    {
        static (Outcome, int Frames, int Collected) Play(int cosmeticSeed) =>
            Launch.Run(app =>
            {
                // The two games differ only in this seed, so equal results show that Rng.Free does
                // not influence the outcome, the frame count or the pieces collected.
                Rng.Free.Reseed(cosmeticSeed);
                var level = app.StartLevel(BoardPicture.Level(Ragged).WithGoal(ItemId.Red, 30));
                return (
                    new Bot(app, level) { IsReckless = true }.Play(),
                    Time.FrameCount,
                    Match3Logic.elementExecuted.Values.Sum()
                );
            });

        var first = Play(1);
        // A win is required first, so that the comparison covers a finished game.
        Assert.True(first.Item1.Won);
        Assert.Equal(first, Play(2));
    }

    [Fact]
    public void TheBotReportsAStall() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(BoardPicture.Level(Ragged).WithGoal(ItemId.Red, 30));
            // Nothing on the board owns this lock, so nothing releases it, and the bot must give
            // up and name the cell.
            level[2, 2].LockMove = true;
            Assert.Contains(
                "2:2 is locked",
                Assert.Throws<InvalidOperationException>(() => new Bot(app, level).Play()).Message
            );

            level[2, 2].LockMove = false;
            FindSwapDetect.Cancel();
            // Pending fills are dropped before the cell is emptied, and the fault is looked for
            // without a frame in between, so the gap is still there.
            FillGamePlayUpdate.instance.ResetAll();
            level[2, 2].DiscardItem();
            Assert.Contains("2:2 is empty", BoardInvariants.FindFault());
        });
}
