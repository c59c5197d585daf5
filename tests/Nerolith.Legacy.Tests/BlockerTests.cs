using Nerolith.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class BlockerTests
{
    private const string Board = """
        R B G Y R
        G Y R B G
        B R G G Y
        Y G B R B
        R B Y G R
        """;

    private static readonly int[] Block = [6, 7, 11, 12];

    // Kind, map value, cells, kind of hit, hits that break it (0: never), goal units that it counts.
    public static TheoryData<int, int, int[], HitType, int, int> Hits =>
        new()
        {
            { 20, 2, [12], HitType.Match, 2, 1 },
            { 20, 0, [12], HitType.PowerUp, 1, 1 },
            { 20, 7, [12], HitType.Match, 4, 1 },
            { 21, 1, Block, HitType.Match, 2, 1 },
            { 22, 3, Block, HitType.PowerUp, 7, 6 },
            { 24, 2, Block, HitType.PowerUp, 3, 3 },
            { 25, 2, Block, HitType.PowerUp, 3, 1 },
            { 25, 2, Block, HitType.Match, 0, 0 },
        };

    // Each kind counts its hits its own way; once broken its cells are free, and a further hit changes nothing.
    [Theory]
    [MemberData(nameof(Hits))]
    public void ABlockerBreaksOnItsOwnCountOfHitsAndCountsItsGoal(
        int kind,
        int value,
        int[] cells,
        HitType hit,
        int hits,
        int units
    ) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board, spawners: false).With(kind, value, cells).Goal(kind, 10));
            var blocker = board.Slots[cells[0]].Blocker!;
            Assert.All(cells, cell => Assert.True(board.Slots[cell].Locked));
            for (var n = 1; n <= (hits == 0 ? 10 : hits); n++)
            {
                Assert.False(blocker.Finished, $"broken after {n - 1} hits");
                blocker.OnHit(cells[0], hit, null);
            }
            Assert.Equal(hits != 0, blocker.Finished);
            Assert.Equal(10 - units, board.Left(kind));
            if (hits == 0)
                return;
            Assert.All(cells, cell => Assert.False(board.Slots[cell].HasBlocker));
            Assert.DoesNotContain(blocker, board.blockersGoal);
            blocker.OnHit(cells[0], hit, null);
            Assert.Equal(10 - units, board.Left(kind));
        });

    // The cells melt from the far end, one a quarter second after another, and the board is busy until they have.
    [Fact]
    public void IceMeltsFromItsFarEndAndCountsOnceWhenItsFirstCellIsFree() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board, spawners: false).With(23, 0, 10, 15, 20).Goal(23, 1));
            var ice = board.Slots[10].Blocker!;
            ice.OnHit(10, HitType.Match, null);
            Assert.False(board.IsSettled);
            app.Run(0.3f);
            Assert.Equal([true, true, false], new[] { 10, 15, 20 }.Select(cell => board.Slots[cell].HasBlocker));
            ice.OnHit(15, HitType.PowerUp, null);
            app.Run(0.3f);
            Assert.False(board.Slots[15].HasBlocker);
            Assert.True(board.Slots[10].HasBlocker);
            Assert.Equal(1, board.Left(23));
            app.Run(0.3f);
            Assert.False(board.Slots[10].HasBlocker);
            Assert.Equal(0, board.Left(23));
            app.RunUntil(() => board.IsSettled, 5);
        });

    // The bar covers its cells from the near edge of the first to the far edge of the last, whichever way it runs,
    // and draws back by a whole cell as the far one melts.
    [Theory]
    [InlineData(new[] { 10, 11, 12 })]
    [InlineData(new[] { 14, 13, 12 })]
    [InlineData(new[] { 2, 7, 12 })]
    [InlineData(new[] { 22, 17, 12 })]
    public void AnIceBarCoversEachOfItsCellsEdgeToEdge(int[] cells) =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board, spawners: false).With(23, 0, cells));
            var ice = (IceBlocker)board.Slots[cells[0]].Blocker!;
            var bar = new[] { ice.top_ice, ice.right_ice, ice.bottom_Ice, ice.left_ice }.Single(visual =>
                visual.sceneObject!.IsActive
            );
            Assert.Equal(Span(board, cells), Drawn(bar.render!), new RectClose());
            ice.OnHit(cells[0], HitType.Match, null);
            app.Run(0.3f);
            Assert.Equal(Span(board, cells[..2]), Drawn(bar.render!), new RectClose());
        });

    /// <summary>The squares of the cells, in world units.</summary>
    private static Rect Span(BoardManager board, int[] cells)
    {
        var (first, last) = (board.Slots[cells[0]].Node.Position, board.Slots[cells[^1]].Node.Position);
        var half = new Vector2(0.5f);
        var (a, b) = (new Vector2(first.X, first.Y), new Vector2(last.X, last.Y));
        return Rect.FromCorners(Vector2.Min(a, b) - half, Vector2.Max(a, b) + half);
    }

    /// <summary>Where the sprite is drawn, in world units, along the bar's length; across it, its cell's width.</summary>
    private static Rect Drawn(SpriteRenderer bar)
    {
        var size = bar.Size;
        var pivot = bar.Sprite!.Pivot;
        var (near, far) = (
            bar.Node.ToWorld(new Vector3(-size.X * pivot.X, 0, 0)),
            bar.Node.ToWorld(new Vector3(size.X * (1 - pivot.X), 0, 0))
        );
        var (a, b) = (new Vector2(near.X, near.Y), new Vector2(far.X, far.Y));
        // Across its length the bar is as wide as a cell, so that only its length is compared.
        var across = MathF.Abs(a.X - b.X) > MathF.Abs(a.Y - b.Y) ? new Vector2(0, 0.5f) : new Vector2(0.5f, 0);
        return Rect.FromCorners(Vector2.Min(a, b) - across, Vector2.Max(a, b) + across);
    }

    private sealed class RectClose : IEqualityComparer<Rect>
    {
        public bool Equals(Rect a, Rect b) =>
            Vector2.Distance(a.Min, b.Min) < 0.06f && Vector2.Distance(a.Max, b.Max) < 0.06f;

        public int GetHashCode(Rect rect) => 0;
    }

    // A bush's grass grows around it a moment after it breaks, but never in a gap or under other grass.
    [Fact]
    public void ABrokenBushGrowsGrassAroundItButNotInGaps() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = LegacyBoard.Map(Board.Replace("R B G Y R\n", ". B G Y R\n"), spawners: false);
            board.Play(map.With(21, 0, Block).With(30, 1, 3).Goal(21, 1));
            var bush = board.Slots[6].Blocker!;
            bush.OnHit(6, HitType.Match, null);
            bush.OnHit(6, HitType.Match, null);
            Assert.True(bush.Finished);
            Assert.Equal(0, board.Left(21));
            Assert.False(board.Slots[1].HasBottomLayer);
            app.Run(0.3f);
            var grown = board.Slots.Where(slot => slot.HasBottomLayer).Select(slot => slot.position);
            Assert.Equal([1, 2, 3, 5, 6, 7, 8, 10, 11, 12, 13, 15, 16, 17, 18], grown);
            Assert.Equal(14, board.Left(30));
        });

    // A match beside the box breaks the potion of its own colour; a special's hit breaks the first, whatever it is.
    [Fact]
    public void APotionBoxGivesUpOnlyThePotionOfTheMatchedColour() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board, spawners: false).With(24, 1, Block).Goal(24, 9));
            var box = (PotionBlocker)board.Slots[6].Blocker!;
            Assert.Equal([3, 3, 1, 1], box.Potions);
            var (yellow, red) = (board.Slots[3].Item, board.Slots[0].Item);
            box.OnHit(6, HitType.Match, red);
            Assert.Equal([3, 3, 1, 1], box.Potions);
            box.OnHit(6, HitType.Match, yellow);
            box.OnHit(6, HitType.PowerUp, red);
            Assert.Equal([1, 1], box.Potions);
            Assert.Equal(7, board.Left(24));
        });

    // A layout is chosen by the value modulo the layouts, and a negative value counts from the end.
    [Fact]
    public void ANegativeValueChoosesALayoutFromTheEnd() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board, spawners: false).With(24, -1, Block));
            Assert.Equal([0, 0, 2], ((PotionBlocker)board.Slots[6].Blocker!).Potions);
        });

    // Row, column and radius payloads aim at a group blocker's anchor: the first cell it covers.
    [Fact]
    public void AGroupBlockerIsAnchoredAtItsFirstCell() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = LegacyBoard.Map(Board, spawners: false);
            foreach (
                var (kind, cells) in new[] { (21, Block), (24, new[] { 8, 9, 13, 14 }), (22, new[] { 16, 17, 21, 22 }) }
            )
            {
                map.With(kind, 1, cells);
                map.blocks[^1].position = 0;
            }
            board.Play(map);
            Assert.Equal([6, 8, 16], board.blockersGoal.Select(blocker => blocker.position).Order());
        });
}
