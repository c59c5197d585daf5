using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Legacy.Tests;

public sealed class LayerTests
{
    // Dragging 6 up to 1 makes R R R along the top row.
    private const string Board = """
        R B R Y G
        G R G B Y
        B Y B G R
        Y G Y R B
        G B G Y R
        """;

    // Grass goes only under a match made on its very cell; honey goes beside any match; both count their goals.
    [Fact]
    public void AMatchClearsTheGrassUnderItAndTheHoneyBesideIt() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = LegacyBoard.Map(Board, spawners: false).With(30, 1, 1).With(30, 1, 5).With(41, 0, 7);
            board.Play(map.Goal(30, 5).Goal(41, 5));
            app.RunUntil(() => board.IsSettled, 2);
            app.Drag(board, 7, 8);
            Assert.Contains(app.LogEntries, entry => entry.Message == "Item Selected is Locked");
            app.Drag(board, 6, 1);
            app.Settle(board, 5);
            Assert.False(board.Slots[1].HasBottomLayer);
            Assert.True(board.Slots[5].HasBottomLayer);
            Assert.False(board.Slots[7].HasUpperLayer);
            Assert.Equal((4, 4), (board.Left(30), board.Left(41)));
        });

    // The grass drawer outlines the grass as it comes and goes.
    [Fact]
    public void TheGrassDrawerTilesOnlyTheGrassCells() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board, spawners: false).With(30, 1, 1).With(30, 1, 2).With(30, 1, 12));
            app.Frame();
            Assert.Equal(3, ShownInsides(GrassDrawBorder.instance!));
            board.Slots[12].BottomLayer!.OnHit(12, HitType.PowerUp, null);
            app.Frame();
            Assert.Equal(2, ShownInsides(GrassDrawBorder.instance!));
        });

    private static int ShownInsides(LayerDrawBorder drawer) =>
        drawer.Node.Children.Count(child => child.IsActive && child.Find<BorderItem>() is null);

    // A curtain locks what it covers and keeps the values it was given; nothing lifts it.
    [Fact]
    public void ACurtainLocksItsCellsAndKeepsItsValues() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board, spawners: false).With(40, 7, 18, 19, 23, 24));
            var curtain = (Curtain)board.Slots[18].UpperLayer!;
            curtain.SetDataNext(3);
            Assert.Equal((7, 3, 2), (curtain.GetData, curtain.GetDataNext, curtain.ItemConditionId));
            curtain.SetData(-1);
            Assert.Equal((-1, 4), (curtain.GetData, curtain.ItemConditionId));
            Assert.All(new[] { 18, 19, 23, 24 }, cell => Assert.True(board.Slots[cell].Locked));
            Assert.Contains(CurtainElementController.instance, board.matchListeners);
            curtain.OnHit(18, HitType.PowerUp, null);
            Assert.False(curtain.Finished);
            Assert.Equal(curtain.Node.Position, (board.Slots[18].Node.Position + board.Slots[19].Node.Position) / 2);
        });

    // Its sides, its valance and its medallions stay within the columns it covers, even at the board's edge.
    [Fact]
    public void ACurtainIsDrawnWithinTheColumnsItCovers() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board, spawners: false).With(40, 0, 18, 19, 23, 24));
            var curtain = (Curtain)board.Slots[18].UpperLayer!;
            var (left, right) = (board.Slots[18].Node.Position.X - 0.5f, board.Slots[19].Node.Position.X + 0.5f);
            SpriteRenderer[] pictures =
            [
                curtain.loopCenter!,
                curtain.leftCenter!,
                curtain.rightCenter!,
                curtain.loopTop!,
                curtain.leftTop!,
                curtain.rightTop!,
            ];
            Assert.All(
                pictures,
                picture =>
                {
                    var (from, to) = Across(picture);
                    Assert.InRange(from, left - 0.01f, right);
                    Assert.InRange(to, left, right + 0.01f);
                }
            );
        });

    /// <summary>Where a picture is drawn from and to, left to right, in world units.</summary>
    private static (float From, float To) Across(SpriteRenderer picture)
    {
        var (size, pivot) = (picture.Size, picture.Sprite!.Pivot);
        var (a, b) = (
            picture.Node.ToWorld(new Vector3(-size.X * pivot.X, 0, 0)).X,
            picture.Node.ToWorld(new Vector3(size.X * (1 - pivot.X), 0, 0)).X
        );
        return (Math.Min(a, b), Math.Max(a, b));
    }

    // A piece under a curtain stays in its cell, over a hole too, as the planner expects it to.
    [Fact]
    public void APieceUnderACurtainNeverFallsOutOfIt() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board.Replace("B Y B G R", "B Y - G R"), spawners: false).With(40, 0, 7));
            var covered = board.Slots[7].Item;
            app.Settle(board, 5);
            Assert.Same(covered, board.Slots[7].Item);
        });

    // After the player's move the frog on the bottom row is collected, and one whose column below is full climbs.
    [Fact]
    public void AfterAMoveFrogsClimbOrAreCollected() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            const string frogs = """
                R B G Y R
                G Y R B G
                R B G R Y
                Y G B G B
                R B Y G G
                """;
            var map = LegacyBoard.Map(frogs, spawners: false).Goal(16, 2);
            foreach (var item in map.items.Where(item => item.position is 10 or 24))
                item.id = 16;
            board.Play(map);
            app.RunUntil(() => board.IsSettled, 2);
            var climbedOver = board.Slots[5].ItemId;
            app.Drag(board, 12, 13);
            app.Settle(board, 5);
            Assert.Equal(16, board.Slots[5].ItemId);
            Assert.Equal(climbedOver, board.Slots[10].ItemId);
            Assert.NotEqual(16, board.Slots[24].ItemId);
            Assert.Equal(1, board.Left(16));
        });

    // A frog that the player's move finds falling into the bottom row is collected once, not again as it lands.
    [Fact]
    public void AFrogCollectedWhileItFallsIsCollectedOnce() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = LegacyBoard.Map("R B G\nG Y R\nB - G", spawners: false).Goal(16, 3);
            map.items.Single(item => item.position == 4).id = 16;
            board.Play(map);
            var frog = (Frog)board.Slots[4].Item!;
            app.RunUntil(() => frog.position == 7 && frog.moving, 1);
            board.ExecuteManualCallBack();
            app.Settle(board, 5);
            Assert.Equal(2, board.Left(16));
            Assert.DoesNotContain(board.Slots, slot => slot.ItemId == 16);
            Assert.Empty(board.lockPositions);
        });

    // Any hit takes a fish, and each one counts toward its goal.
    [Fact]
    public void AnyHitCollectsAFishForItsGoal() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = LegacyBoard.Map(Board, spawners: false).Goal(15, 2);
            map.items.Single(item => item.position == 12).id = 15;
            board.Play(map);
            var fish = board.Slots[12].Item!;
            Assert.False(board.Slots[12].CanMerge);
            fish.OnHit(12, HitType.Match, null);
            Assert.False(board.Slots[12].HasItem);
            Assert.Equal(1, board.Left(15));
        });

    // A hat that has taken its hits throws three pieces of its colour onto free cells; with the budget spent the hats
    // stop counting as goals.
    [Fact]
    public void AHatThrowsItsPiecesOntoFreeCellsUntilItsBudgetIsSpent() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            board.Play(LegacyBoard.Map(Board.Replace('P', 'R'), spawners: false).With(31, 3, 12));
            var hat = board.Slots[12].BottomLayer!;
            Assert.True(board.Slots[12].Locked);
            Assert.Contains(hat, board.bottomsGoal);
            hat.OnHit(12, HitType.Match, null);
            app.Run(0.5f);
            Assert.True(board.IsSettled);
            hat.OnHit(12, HitType.Match, null);
            app.Run(0.75f);
            Assert.False(board.IsSettled);
            app.RunUntil(() => board.IsSettled, 5);
            Assert.Equal(3, board.Slots.Count(slot => slot.ItemId == 4));
            Assert.DoesNotContain(hat, board.bottomsGoal);
            Assert.False(hat.InGoal);
            Assert.Empty(MagicHatController.positions);
        });

    // A thrown piece comes to rest as a fallen one does: the row of four that it completes is matched and leaves its
    // rocket. The hat's only open cell is 2: the others hold its colour, sit under honey or on the hat.
    [Fact]
    public void AHatsPieceMatchesWhatItLandsBeside() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var map = LegacyBoard.Map("P P G P\nY R B Y", spawners: false).With(31, 1, 5);
            board.Play(map.With(41, 0, 4).With(41, 0, 6).With(41, 0, 7));
            var hat = board.Slots[5].BottomLayer!;
            hat.OnHit(5, HitType.Match, null);
            hat.OnHit(5, HitType.Match, null);
            app.RunUntil(() => MagicHatController.positions.Count == 1, 2);
            app.Settle(board, 5);
            Assert.Equal("- - * -", board.Picture()[..7]);
            Assert.Equal(10, board.Slots[2].ItemId);
        });

    // A thrown piece arcs four units over the higher of its ends, with its cell locked and reserved until it lands
    // there in place of the piece it finds.
    [Fact]
    public void AHatsPieceArcsOverTheBoardToALockedCell() =>
        Launch.Run(app =>
        {
            var (board, hat) = HatThrowing(app);
            var cells = MagicHatController.positions.ToArray();
            Assert.All(cells, cell => Assert.True(board.IsLocked(cell)));
            var highest = float.MinValue;
            app.RunUntil(
                () =>
                {
                    foreach (var node in Flying())
                        highest = Math.Max(highest, node.Position.Y);
                    return MagicHatController.positions.Count == 0;
                },
                5
            );
            var ends = cells.Select(cell => board.Slots[cell].Node.Position.Y).Append(hat.Position.Y).Max();
            Assert.True(highest > ends + 1, $"{highest} {ends}");
            Assert.All(cells, cell => Assert.Equal(4, board.Slots[cell].ItemId));
            Assert.All(cells, cell => Assert.False(board.IsLocked(cell)));
        });

    // A board taken down while a hat's pieces are in the air gives their flying copies back with the rest.
    [Fact]
    public void ABoardTakenDownWhileAHatThrowsGivesItsFlyingPiecesBack() =>
        Launch.Run(app =>
        {
            var (board, _) = HatThrowing(app);
            Assert.NotEmpty(Flying());
            board.ClearMap();
            app.Frames(2);
            Assert.Empty(Flying());
        });

    // Honey that goes lets the piece under it be matched at once with the two beside it that it lines up with.
    [Fact]
    public void HoneyThatGoesLetsItsPieceMatchAtOnce() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            // The 1 under the honey in 7 lines up with the 1s in 6 and 8 as soon as the honey is gone.
            board.Play(LegacyBoard.Map(Board.Replace("G R G B Y", "G B B B Y"), spawners: false).With(41, 0, 7));
            app.RunUntil(() => board.IsSettled, 2);
            Assert.Equal(1, board.Slots[7].ItemId);
            board.Slots[7].UpperLayer!.OnHit(7, HitType.PowerUp, null);
            Assert.True(board.AnyDetectionPending);
            app.Settle(board, 5);
            // With no spawner, the three above them fell into their place.
            Assert.All(new[] { 1, 2, 3 }, cell => Assert.False(board.Slots[cell].HasItem));
        });

    /// <summary>A board with a hat of three pieces in cell 12, hit twice, its pieces in the air.</summary>
    private static (BoardManager Board, Node Hat) HatThrowing(TestApp app)
    {
        var board = LegacyBoard.Open(app);
        board.Play(LegacyBoard.Map(Board.Replace('P', 'R'), spawners: false).With(31, 3, 12));
        var hat = board.Slots[12].BottomLayer!;
        hat.OnHit(12, HitType.Match, null);
        hat.OnHit(12, HitType.Match, null);
        app.RunUntil(() => MagicHatController.positions.Count == 3, 2);
        return (board, hat.Node);
    }

    private static IEnumerable<Node> Flying()
    {
        var open = new Stack<Node>(Scene.Roots);
        while (open.TryPop(out var node))
        {
            if (node.IsActive && node.Name == "HatThrow")
                yield return node;
            foreach (var child in node.Children)
                open.Push(child);
        }
    }
}
