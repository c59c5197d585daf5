/*
 * Checks that win and lose dialogs are bound to the level that raised them. Both tests bring a
 * level to its end, keep a reference to the dialog, go to another build of the board through
 * Leave, wait for the dialog's text to go and then call the old dialog's click handler directly.
 * The board must come out of that call unchanged.
 */
using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.Sort.Tests.Coffee;

/// <summary>A result dialog belongs to its level: it goes when the level goes, and acts for no other.</summary>
public class ResultDialogTests
{
    public enum Route
    {
        KeyA,

        /// <summary>The designers' jump, which the T key opens.</summary>
        Jump,
    }

    /// <summary>
    /// KeyA moves on from level 0 to 1, while Jump loads the current index again, so the board
    /// stays at 0 and a late Continue would show as 1.
    /// </summary>
    [Theory]
    [InlineData(Route.KeyA, 1)]
    [InlineData(Route.Jump, 0)]
    public void AWinDialogClosesWhenItsLevelIsLeftAndItsContinueThenMovesNothing(Route route, int next) =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app);
            table.Play(1, 2, [(0, [0, 0]), (1, [0, 0])], (0, 4));
            table.Board.GatherAt(0);
            app.RunUntil(() => app.Texts.Contains("Well done!"), 4);
            var dialog = Scene.FindAll<WinCoffee>().Single();
            Leave(app, route);
            app.RunUntil(() => !app.Texts.Contains("Well done!"), 2);
            dialog.ContinueClick();
            app.Run(0.5f);
            Assert.Equal(next, table.Board.currentData);
            Assert.Equal(next, DataManager.GamePlayData.CurrentMap);
            Assert.False(table.Board.isFinished);
        });

    [Fact]
    public void ALoseDialogClosesWhenTheNextLevelIsBuiltAndItsRetryThenRebuildsNothing() =>
        Launch.Run(app =>
        {
            var table = CoffeeTable.Open(app, 2);
            table.BringCar(2, 1);
            app.RunUntil(() => app.Texts.Contains("Retry"), 4);
            var dialog = Scene.FindAll<LoseCoffee>().Single();
            Leave(app, Route.KeyA);
            app.RunUntil(() => !app.Texts.Contains("Retry"), 2);
            Assert.Equal(3, table.Board.currentData);
            // Taken once the next level stands, so finding the same object after the click proves
            // that the old Retry built nothing.
            var built = table.Board.Work;
            dialog.RetryClick();
            app.Frame();
            Assert.Same(built, table.Board.Work);
            Assert.False(PopupManager.instance.IsLayerOpening(LayerPopup.Sub1));
        });

    private static void Leave(TestApp app, Route route)
    {
        if (route == Route.KeyA)
            app.PressKey(Key.A);
        else
            BoardInGame.Current!.LoadMapWithIndex(BoardInGame.Current.currentData);
        app.Frame();
    }
}
