/*
 * Follows the board from one level to the next: by saved progress, key press, win, dialog and
 * retry. Each test opens the sort scene, brings the board to the moment of the change, then lets
 * time run and compares currentData, the level on the board, with CurrentMap, the saved progress.
 * The two may differ after a jump, and a win must raise each just once. Counting the items on
 * slots2 against slotDatas2 shows whether a level was built afresh.
 */
using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.Sort.Tests;

public class LevelFlowTests
{
    [Fact]
    public void TheSavedLevelPicksAWrappedLevelAndJumpsAndTheRetryButtonKeepsIt() =>
        Launch.Run(app =>
        {
            // Set before the scene opens, because the board picks its level while loading.
            DataManager.GamePlayData.CurrentMap = 7;
            var board = SortBoard.Open(app);
            var count = board.datas.Count;
            Assert.Equal(7, board.currentData);
            // The saved number may run past the list: it stays 7 in currentData while the level is
            // taken at 7 % count, which is index 1 in a list of three. The label counts from one
            // and so shows 8.
            Assert.Same(board.datas[7 % count], board.data);
            Assert.Contains("8", app.Texts);
            // One past a full round of the list lands on index 1, and the saved 7 must stay
            // untouched by such a jump.
            board.LoadMapWithIndex(count + 1);
            Assert.Equal(1, board.currentData);
            app.Run(0.5f);
            // The driver remembers the current level when it is made and takes any other for a
            // win, so it has to be made after the jump.
            var road = SortBoard.Road(app);
            var dealt = Dealt(road);
            road.StartUnload();
            SortBoard.Settle(app);
            app.Click(Scene.Find<RetryLevel>()!.button);
            // A car that stands at the loader is dealt the pile at once: it is seen as it is drawn.
            app.RunUntil(() => !road.Loader.follower!.Item()!.IsEmpty);
            Assert.Equal(1, board.currentData);
            Assert.Equal(7, DataManager.GamePlayData.CurrentMap);
            Assert.Equal(dealt, Dealt(road));
            Assert.Equal(board.data.slotDatas2.Sum(stack => stack.count), board.slots2.Sum(cell => cell.items.Count));
        });

    [Fact]
    public void LeavingALevelMidPlayStopsItsFlightsPushesAndWinSoNoneReachesTheNext() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // Nine items of id 0 stand near each other with a goal of 10, so the pile being
            // unloaded could win the level if its flights went on.
            SortBoard.Restack(app, [0], 10, (12, 0, 4), (13, 0, 4), (14, 0, 1));
            SortBoard.Road(app).StartUnload();
            app.PressKey(Key.A);
            Assert.Equal(1, board.currentData);
            Assert.Empty(BoardInGame.busySlot);
            var built = board.slots2.Sum(cell => cell.items.Count);
            // Three seconds give any leftover flight, push or win time to show itself as a changed
            // item count, a cleared item or a further level.
            app.Run(3);
            Assert.Equal(built, board.slots2.Sum(cell => cell.items.Count));
            Assert.Equal(0, board.conditionCount);
            Assert.False(board.isFinished);
            Assert.Equal(1, board.currentData);
            Assert.Equal(1, DataManager.GamePlayData.CurrentMap);
        });

    [Fact]
    public void AWonStackLevelMovesOnOnceAlsoWhenALateClearCountsAfterTheWin() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            // Each cell holds a full pile of ten and the goal is ten, so the first clear wins and
            // the second, a tenth of a second later, arrives on a level already won. Counted
            // again, it would take the level to 2.
            var level = SortBoard.Level(1, 2, (0, 0, 10), (1, 1, 10));
            level.conditionCountAll = 10;
            SortBoard.Play(app, level);
            board.slots2[0].CheckFinish();
            app.Run(0.1f);
            board.slots2[1].CheckFinish();
            app.Run(2);
            Assert.Equal(1, board.currentData);
            Assert.Equal(1, DataManager.GamePlayData.CurrentMap);
        });

    [Fact]
    public void AfterTheGameHasStartedAWonStackLevelLeadsThroughTheCurtainToTheNext() =>
        Launch.Run(app =>
        {
            Content.GameContent.Register();
            Catalogue.Add(typeof(Workbench.Sort.SortScene).Assembly);
            // Going through the start-up path instead of SortBoard.Open brings up the
            // TranslationScene, which the change of level then has to pass through.
            Workbench.Shortcut.StartUpThen(Workbench.Sort.SortScene.Name);
            app.RunUntil(() => BoardInGame.Current is not null);
            app.Run(1);
            Assert.NotNull(TranslationScene.Current);
            var board = BoardInGame.Current!;
            // Only id 0 is dealt and nine of it are already on cell 13, so a single item more
            // reaches the goal of 10.
            SortBoard.Restack(app, [0], 10, (13, 0, 9));
            SortBoard.Win(app);
            app.RunUntil(() => board.currentData == 1);
            app.Run(1);
            Assert.False(board.isFinished);
            Assert.Equal(1, DataManager.GamePlayData.CurrentMap);
            Assert.Equal(board.data.slotDatas2.Sum(stack => stack.count), board.slots2.Sum(cell => cell.items.Count));
        });

    [Fact]
    public void ContinueOnTheWinDialogMovesOnOnceAndRetryOnTheLoseDialogRebuildsTheLevel() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            PopupManager.Open(WinCoffee.Name, LayerPopup.Sub1);
            app.Run(1);
            var button = Scene.Find<WinCoffee>()!.btnContinue;
            app.Click(button);
            // Called directly after the click, this stands for a second press while the dialog is
            // still there; the level may rise only once.
            Scene.Find<WinCoffee>()!.ContinueClick();
            app.Run(1);
            Assert.Equal(1, board.currentData);
            Assert.Equal(1, DataManager.GamePlayData.CurrentMap);
            PopupManager.Open(LoseCoffee.Name, LayerPopup.Sub1);
            app.Run(1);
            // Copied before the retry, so that the comparison is with the old cell objects
            // whatever the board does to its own list.
            var cells = board.slots2.ToArray();
            app.Click("Retry");
            app.Run(1);
            Assert.Equal(1, board.currentData);
            Assert.Equal(1, DataManager.GamePlayData.CurrentMap);
            Assert.NotEqual(cells, board.slots2);
        });

    /// <summary>The kinds and sizes of the piles that the loader holds, on its car and its trailer.</summary>
    private static (int Kind, int Count)[] Dealt(Trains.StackDriver road) =>
        [
            .. new[] { road.Loader.follower!.Item()!, road.Loader.connects!.Item()! }
                .Where(pile => !pile.IsEmpty)
                .Select(pile => (pile.GetTop.id, pile.items.Count)),
        ];
}
