/*
 * Checks the developer's popup that the T key opens for jumping to a level and for changing how
 * trains are driven. Stepping the level number only changes the label until the jump button is
 * pressed, whereas stepping the input changes GameInputManager.Mode at once. The pauses after
 * opening, jumping and closing let the popup finish before its state is read.
 */
using Nerolith.Sort.Tests.Coffee;
using Nerolith.UISystem;

namespace Nerolith.Sort.Tests.Tools;

public sealed class ToolInGameTests
{
    [Fact]
    public void TheLevelJumpStepsWithinTheListJumpsThereAndStepsTheInput() =>
        Launch.Run(app =>
        {
            // Level index 1 is shown as 2, since the label counts from one.
            var board = CoffeeTable.Open(app, level: 1).Board;
            app.PressKey(Key.T);
            app.Run(0.6f);
            var popup = Scene.FindAll<ToolInGamePopup>().Single();
            Assert.True(popup.Node.IsActive);
            Assert.Equal("2", popup.levelText.Text);
            Assert.Equal($"{InputBoardType.Drag}", popup.inputText.Text);
            Assert.True(popup.inputGroup!.IsActiveInTree);

            // The number stays within the list, whichever way it is stepped.
            var last = board.datas.Count;
            // One press more than the list has levels would leave the list if the number were not
            // held at its ends.
            for (var press = 0; press < last + 1; press++)
                app.Click(popup.nextBtn);
            Assert.Equal($"{last}", popup.levelText.Text);
            for (var press = 0; press < last + 1; press++)
                app.Click(popup.previousBtn);
            Assert.Equal("1", popup.levelText.Text);
            app.Click(popup.nextBtn);
            app.Click(popup.nextBtn);

            // JoyStick comes directly after Drag and is the end of the choices, so the second
            // press changes nothing and a single step back returns to Drag.
            app.Click(popup.nextInputBtn);
            app.Click(popup.nextInputBtn);
            Assert.Equal($"{InputBoardType.JoyStick}", popup.inputText.Text);
            Assert.Equal(InputBoardType.JoyStick, GameInputManager.Mode);
            app.Click(popup.previousInputBtn);
            Assert.Equal(InputBoardType.Drag, GameInputManager.Mode);

            // The label stands at 3 after two steps from 1, which is index 2 on the board.
            app.Click(popup.jumpBtn);
            app.Run(0.6f);
            Assert.Equal(2, board.currentData);
            Assert.Same(board.datas[2], board.data);
            Assert.False(popup.Node.IsActive);

            app.PressKey(Key.T);
            app.Run(0.6f);
            // Opened again, the popup starts from the level now being played; closing it without a
            // jump leaves that level alone.
            Assert.Equal("3", popup.levelText.Text);
            app.Click(popup.closeBtn);
            app.Run(0.6f);
            Assert.False(popup.Node.IsActive);
            Assert.Equal(2, board.currentData);
        });

    [Fact]
    public void ABoardWithoutTrainsShowsNoWayToDriveThem() =>
        Launch.Run(app =>
        {
            SortBoard.Open(app);
            // Every scene that opens the jump has trains: take this one's away.
            GameInputManager.instance!.Node.Destroy();
            app.Frame();
            app.PressKey(Key.T);
            app.Run(0.6f);
            var popup = Scene.FindAll<ToolInGamePopup>().Single();
            Assert.True(popup.Node.IsActive);
            // The popup must still open without the input manager and hide only its input group.
            Assert.False(popup.inputGroup!.IsActiveInTree);
        });
}
