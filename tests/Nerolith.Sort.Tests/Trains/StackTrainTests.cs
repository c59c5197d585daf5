/*
 * Plays stack-and-train levels in a launched app and checks how the loader deals piles, hands them
 * to empty cars and backs up for more. StackDriver brings chosen cars to the loader, while
 * handlers on AfterFrame compare the loader's state with that of the frame before. Events are thus
 * counted by their edges, not by how many frames a state lasts. Waits go through RunUntil with a
 * condition, so a test goes on as soon as the event has happened.
 */
using Nerolith.Data;
using Nerolith.Sort.Tests.Coffee;

namespace Nerolith.Sort.Tests.Trains;

public class StackTrainTests
{
    /// <summary>
    /// Counted from 0, as LoadMapWithIndex counts, so winning it must lead to index 7.
    /// </summary>
    private const int StackTrainLevel = 6;

    [Fact]
    public void EmptyCarsAreLoadedAtTheLoaderAndUnloadedOnColumnsUntilTheLevelIsWon() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, StackTrainLevel);
            var road = new StackDriver(app, table);
            var loader = road.Loader;
            // Starting as empty keeps a loader without a pile from counting as a hand-over in the
            // first frame.
            var (handOvers, rides, wasEmpty, wasBack) = (0, 0, true, false);
            app.AfterFrame += () =>
            {
                var (isEmpty, isBack) = (
                    loader.follower!.Item()!.IsEmpty,
                    loader.follower!.distance <= loader.distanceBack + 0.001f
                );
                // A pile that was there a frame ago and is gone now is one hand-over; an arrival
                // at the back stop is one ride, however long the loader then stands there.
                handOvers += isEmpty && !wasEmpty ? 1 : 0;
                rides += isBack && !wasBack ? 1 : 0;
                (wasEmpty, wasBack) = (isEmpty, isBack);
            };
            road.Win();
            // With no hand-overs and no rides, the range check below would pass on 0 within -1 to
            // 0.
            Assert.True(handOvers >= 3);
            // The loader backs up to deal itself a new pile after each hand-over, and at no other time.
            Assert.InRange(rides, handOvers - 1, handOvers);
            app.RunUntil(() => table.Board.currentData == StackTrainLevel + 1, 3);
            Assert.Equal(StackTrainLevel + 1, DataManager.GamePlayData.CurrentMap);
        });

    [Fact]
    public void CarsRunOnTheStickAloneAreHeldWhileItIsHeldAndUnloadedOnceItIsLetGo() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // Items are summed over all the cells, so an unloading shows whichever column it
            // reaches.
            var onBoard = board.slots2.Sum(cell => cell.items.Count);
            var snap = Scene.FindAll<SnapInput>().Single();
            // The press lasts through the run below until Release, so the first count is taken
            // with the stick still held.
            app.Press(TestApp.PointOf(snap.rightUp!));
            app.Run(1.6f);
            Assert.Equal(onBoard, board.slots2.Sum(cell => cell.items.Count));
            app.Release();
            app.RunUntil(() => board.slots2.Sum(cell => cell.items.Count) > onBoard, 4);
        });

    [Fact]
    public void TheBoostersShowOnlyWhereThereArePacksForThemToActOn() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, StackTrainLevel);
            // Found as the player meets them, whatever shows or hides them.
            var boosters = Scene.FindAll<BoosterItemUII>(includeInactive: true).Select(it => it.button!).ToList();
            // Assert.All passes on an empty list, so the count comes first.
            Assert.Equal(3, boosters.Count);
            Assert.All(boosters, booster => Assert.False(app.CanClick(booster), $"'{booster.Node}' shows."));
            // The same buttons are checked on the way to a level with packs and back again, so
            // both showing and hiding are covered.
            table.Board.LoadMapWithIndex(0);
            app.Frame();
            Assert.All(boosters, booster => Assert.True(app.CanClick(booster), $"'{booster.Node}' is hidden."));
            table.Board.LoadMapWithIndex(StackTrainLevel);
            app.Frame();
            Assert.All(boosters, booster => Assert.False(app.CanClick(booster), $"'{booster.Node}' shows."));
        });

    [Fact]
    public void ACarChosenBeforeTheLoaderDrewTwoPilesIsStillGivenBoth() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, StackTrainLevel);
            var road = new StackDriver(app, table);
            var loader = road.Loader;
            var (car, trailer) = (road.Car(0), road.Trailer(0));
            app.RunUntil(() => !loader.follower!.Item()!.IsEmpty);
            // Deal the loader two piles, but only after the car has been chosen, as a draw during its reload would.
            loader.addConnect = false;
            // The condition ends the drive once the loader has picked this car, so that the draws
            // below come after the choice.
            road.BringToLoader(0, () => loader.currentTrain == car);
            // One draw may leave addConnect false, so it draws until the flag says that there is a
            // second pile. The flag was cleared above so that an earlier draw cannot end this at
            // once.
            do loader.LoadTrainItem();
            while (!loader.addConnect);
            app.RunUntil(() => !car.IsEmpty, 2);
            app.RunUntil(() => !trailer.IsEmpty, 1);
            Assert.True(trailer.Node.IsActive);
            // A pile has one kind of item: each must share the top one's id.
            Assert.All(car.items, item => Assert.Equal(car.GetTop.id, item.id));
            Assert.All(trailer.items, item => Assert.Equal(trailer.GetTop.id, item.id));
            Assert.InRange(car.items.Count, 3, 6);
            Assert.InRange(trailer.items.Count, 3, 6);
        });

    [Fact]
    public void TheLoaderDealsAgainOnlyAfterItHasHandedItsPileOver() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, StackTrainLevel);
            var road = new StackDriver(app, table);
            var pile = road.Loader.follower!.Item()!;
            // A deal is a pile whose items, or their turns out of the pool, are new; a hand-over empties the pile.
            var (story, last) = ("", new List<(HexaItem, int)>());
            app.AfterFrame += () =>
            {
                // The pool gives the same objects out again, so an item alone would not tell a new
                // deal from the old pile. Its ReturnCount differs once it has been back in the
                // pool.
                var now = pile.items.Select(item => (item, PoolManager.GetItemData(item)!.ReturnCount)).ToList();
                // The list before the first frame is empty, so a pile dealt before that frame
                // still counts. A pile that grew or shrank over several frames would add a deal
                // for each change, so the story also demands that piles come and go whole.
                if (now.Count > 0 && !now.SequenceEqual(last))
                    story += "deal ";
                else if (now.Count == 0 && last.Count > 0)
                    story += "hand-over ";
                last = now;
            };
            // The cars follow the finger at once, so that the next empty car waits at the loader while it reloads.
            table.Running<GameDragInput>().speed = 1000;
            app.RunUntil(() => !pile.IsEmpty);
            road.BringToLoader(0);
            app.RunUntil(() => !road.Car(0).IsEmpty, 2);
            road.BringToLoader(1);
            app.RunUntil(() => !road.Car(1).IsEmpty, 3);
            // Time for a surplus deal to show itself in the story.
            app.Run(2);
            Assert.Equal("deal hand-over deal hand-over deal ", story);
        });
}
