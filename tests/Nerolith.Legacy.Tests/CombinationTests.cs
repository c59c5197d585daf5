using Nerolith.Legacy;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class CombinationTests
{
    // Each pair of specials swapped on a 9 × 9 board whose pieces never line up as they fall straight: the cells left
    // empty once all has settled are what the pair cleared. The propellers' pairs have a box of one hit in the bottom
    // row to make for, which breaks at the first strike. What the pair made, its effects, its markers and the pair
    // themselves are all back in their pools, and no cell stays locked.
    [Theory]
    [InlineData(10, 10, 17, 17)] // its row and its column
    [InlineData(11, 11, 17, 17)]
    [InlineData(10, 11, 17, 17)]
    [InlineData(10, 13, 45, 45)] // three rows and three columns
    [InlineData(11, 13, 45, 45)]
    [InlineData(13, 13, 49, 81)] // the square of seven, and what falls into line at its edge
    [InlineData(12, 11, 14, 14)] // its cross, then the box and the rest of its row
    [InlineData(12, 10, 13, 13)] // its cross, then the box's column, whose hole from the cross has risen to the top
    [InlineData(12, 13, 20, 20)] // its cross, then the square of five about the box
    [InlineData(12, 12, 6, 12)] // its cross, the box, and the cells that the two later flights pick
    [InlineData(14, 10, 45, 81)] // rockets in place of the 24 pieces of the most common colour, fired in turn
    [InlineData(14, 11, 45, 81)]
    [InlineData(14, 12, 26, 81)] // propellers in their place
    [InlineData(14, 13, 81, 81)] // their squares of five cover the board
    [InlineData(14, 14, 81, 81)] // the wave covers the board
    public void APairOfSpecialsClearsItsShareAndGivesEverythingBack(int first, int second, int least, int most) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(ComboBench.Map(first, second, box: first == 12));
            app.Run(0.5f);
            var before = InUse();
            var pair = new[] { board.Slots[ComboBench.First].Item!.Node, board.Slots[ComboBench.Second].Item!.Node };
            app.Drag(board, ComboBench.Second, ComboBench.First);
            // Flights do not hold the board from settling: the last of them may still be on its way.
            app.Settle(board);
            app.RunUntil(() => !Scene.FindAll<MoveByBezierCurve>().Any(flight => flight.IsPlaying), 10);
            app.Settle(board);
            app.Run(2.5f);
            var emptied = board.Slots.Count(slot => !slot.HasItem);
            Assert.True(emptied >= least && emptied <= most, $"{emptied}\n{board.Picture()}");
            var left = InUse();
            // Specials that falling pieces made on the board are the board's.
            var onBoard = board.Slots.Where(slot => slot.HasItem).Select(slot => slot.Item!.Node);
            var extra = left.Except(before).Except(onBoard).ToList();
            Assert.True(
                extra.Count == 0,
                string.Join(
                    ", ",
                    extra.Select(n => $"{n.Name} active={n.IsActive} flying={n.Find<MoveByBezierCurve>()?.IsPlaying}")
                )
            );
            Assert.DoesNotContain(pair[0], left);
            Assert.DoesNotContain(pair[1], left);
            Assert.Empty(board.lockPositions);
            Assert.Empty(board.executing);
            Assert.Empty(board.LightBallSelectIds);
        });

    // A board taken down while a pair is at work gives back what the pair had out: the arms' effects, the markers,
    // the impacts and the lines of a light ball, the wave, the flights. Only effects that end by themselves stay out.
    [Theory]
    [InlineData(10, 10, 0.1f)] // mid-sweep
    [InlineData(10, 13, 0.1f)]
    [InlineData(12, 12, 0.3f)] // in flight
    [InlineData(14, 10, 1.5f)] // marking
    [InlineData(14, 10, 5.2f)] // its rockets firing in turn
    [InlineData(14, 13, 1.5f)]
    [InlineData(14, 14, 2.6f)] // the wave growing
    public void ABoardTakenDownWhileAPairWorksGivesBackAllThePairHadOut(int first, int second, float seconds) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(ComboBench.Map(first, second, box: first == 12));
            app.Run(0.5f);
            var before = InUse();
            app.Drag(board, ComboBench.Second, ComboBench.First);
            app.Run(seconds);
            board.ClearMap();
            app.Frames(2);
            var left = InUse()
                .Except(before)
                .Where(node => PoolManager.GetItemData(node) is { isTiming: false })
                .Select(node => node.Name)
                .ToList();
            Assert.True(left.Count == 0, string.Join(", ", left));
        });

    [Fact]
    public void TheBenchRefillsItsBoardSoThatAPairIsFiredAgainAndAgain() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(LegacyScene).Assembly);
            Scene.Load(LegacyScene.CombosName);
            app.Frame();
            var board = BoardManager.instance!;
            app.RunUntil(() => board.Slots.Length > 0 && board.IsPlaying, 20);
            for (var round = 0; round < 2; round++)
            {
                var pair = board.Slots[ComboBench.First].Item!;
                app.Drag(board, ComboBench.Second, ComboBench.First);
                app.Settle(board);
                app.RunUntil(() => !Scene.FindAll<MoveByBezierCurve>().Any(flight => flight.IsPlaying), 10);
                app.Settle(board);
                Assert.False(pair.Node.IsActiveInTree);
                Assert.True(Array.TrueForAll(board.Slots, slot => slot.HasItem || slot.HasBlocker), board.Picture());
                app.PressKey(Key.R);
                app.Frame();
                Assert.Equal(LegacySpecials.RocketVertical, board.Slots[ComboBench.First].ItemId);
            }
        });

    // The pool copies that are out: every node that a pool made and has not had back.
    private static HashSet<Node> InUse()
    {
        var found = new HashSet<Node>();
        var open = new Stack<Node>(Scene.Roots);
        while (open.TryPop(out var node))
        {
            if (PoolManager.GetItemData(node) is { isUsing: true })
                found.Add(node);
            foreach (var child in node.Children)
                open.Push(child);
        }
        return found;
    }
}
