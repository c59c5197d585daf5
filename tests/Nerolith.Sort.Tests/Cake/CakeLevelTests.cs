/*
 * Plays the cake level from start to end: the stand loads plates on the belt, the belt brings them
 * under the goal row, and full goal plates win the level. CakeTable drives the belt, by dragging
 * in most steps and by placing it directly in the last test. The tests then check plates,
 * counters, sounds and the win dialog.
 */
namespace Nerolith.Sort.Tests.Cake;

public class CakeLevelTests
{
    private const int Strawberry = 0;
    private const int Chocolate = 1;

    [Fact]
    public void ServingPlatesByDraggingFillsBothGoalPlatesWinsTheLevelAndContinueOpensTheNext() =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            // There is no sort board: the slider's press and release hold nothing off.
            Assert.Null(BoardInGame.Current);
            Assert.Equal(2, table.Board.PlatesLeft);
            Assert.All(table.Goals, goal => Assert.True(goal.IsEmpty));
            // The limit of twelve rounds makes a level that stops progressing fail at the next
            // assertion instead of looping forever.
            for (var round = 0; round < 12 && !table.Board.isFinished; round++)
                table.Serve(0);
            Assert.True(table.Board.isFinished);
            Assert.Equal(2, table.Board.filled);
            Assert.Equal("0", table.Board.goalText!.Text);
            Assert.Superset(
                new HashSet<string> { "sort/cake-land", "sort/plate-full", "sort/pack-move", "sort/win" },
                app.Sounds.ToHashSet()
            );
            app.RunUntil(() => app.Texts.Contains("Every plate is full"), 3);
            app.Click("Continue");
            app.Run(2);
            Assert.Equal(1, table.Board.currentData);
            Assert.Equal(4, table.Board.PlatesLeft);
            Assert.False(table.Board.isFinished);
            Assert.All(table.Goals, goal => Assert.True(goal.IsEmpty));
        });

    [Fact]
    public void EachEmptyPlateThatReachesTheWindowTakesAWholeLoadAndTheStandTurnsOnRefillingThePlateItEmptied() =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            var stand = table.Stand;
            // Kept from before the belt moves, since loading turns the stand and makes another
            // plate current.
            var first = stand.CurrentPlate!;
            Assert.Equal([Strawberry, Strawberry, Chocolate, Chocolate], table.Cakes(first));
            table.Bring(0, table.Loading.distanceCheck);
            app.RunUntil(() => !stand.moving, 3);
            Assert.Equal([Strawberry, Strawberry, Chocolate, Chocolate], table.Cakes(table.Plate(0)));
            // Plates that passed the window on the way were loaded too, one turn of the stand each.
            var loaded = table.Belt.followers.Count(car => car!.Plate()!.HasItem);
            // The stand counts downward, one step for each plate loaded: three loads leave
            // currentItem at -3.
            Assert.Equal(-loaded, stand.currentItem);
            Assert.All(table.Belt.followers, car => Assert.True(car!.Plate()!.items.Count is 0 or 4));
            // The plate that was emptied has its four cakes again, so the stand does not run out.
            Assert.All(stand.followers, car => Assert.Equal(4, car.Plate()!.items.Count));
            Assert.NotSame(first, stand.CurrentPlate);
            var start = stand.CurrentPlate!.Node.Find<PathFollowCustom>()!.GetRealDistance;
            // The stand's path is a loop, so the same spot can read as nearly 0 or nearly the full
            // length; both are accepted.
            Assert.True(start < 0.01f || start > stand.distancePath - 0.01f, $"The current plate stands at {start}.");
        });

    [Fact]
    public void APlateUnderTheRowGivesItsTopKindToTheMatchingGoalPlateThenItsNextKindToTheEmptyOne() =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            table.Bring(0, table.Loading.distanceCheck);
            app.RunUntil(() => table.Plate(0).HasItem, 3);
            table.Bring(0, table.Delivery.distanceCheck);
            app.RunUntil(() => table.Plate(0).IsEmpty, 3);
            // The giver's list is empty as soon as its cakes are handed over; the extra second
            // lets them finish flying before positions are compared.
            app.Run(1);
            // Cakes are listed bottom first, so chocolate is on top of the load and goes first, to
            // the first goal plate. Strawberry follows to the one still empty.
            Assert.Equal([Chocolate, Chocolate], table.Cakes(table.Goals[0]));
            Assert.Equal([Strawberry, Strawberry], table.Cakes(table.Goals[1]));
            Assert.Equal(table.Goals[0].GetParentByIndex(1).Position, table.Goals[0].GetTopCake.Node.Position);
        });

    [Fact]
    public void TheWinDialogClosesWhenAMovesOnAndItsContinueThenMovesNothing() =>
        Launch.Run(app =>
        {
            var table = CakeTable.Open(app);
            CakeTable.Fill(table.Goals[0], [.. Enumerable.Repeat(Strawberry, PlateSlot.MaxItem)]);
            // Fill only places cakes, so the full plate has to be counted by hand. The other goal
            // plate gets eight, and the two from the belt complete it.
            table.Goals[0].CheckFinishItem();
            CakeTable.Fill(table.Goals[1], [.. Enumerable.Repeat(Chocolate, PlateSlot.MaxItem - 2)]);
            CakeTable.Fill(table.Plate(0), Chocolate, Chocolate);
            table.Park(0, table.Delivery.distanceCheck);
            app.RunUntil(() => app.Texts.Contains("Every plate is full"), 4);
            // The dialog is held on to so that its button can still be invoked after it has
            // closed.
            var dialog = Scene.FindAll<WinCake>().Single();
            app.PressKey(Key.A);
            app.RunUntil(() => !app.Texts.Contains("Every plate is full"), 2);
            // The key has already moved the level from 0 to 1; a second advance from the old
            // dialog would show as 2.
            dialog.ContinueClick();
            app.Run(0.5f);
            Assert.Equal(1, table.Board.currentData);
        });
}
