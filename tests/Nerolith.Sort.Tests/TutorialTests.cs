using Nerolith.UISystem;

namespace Nerolith.Sort.Tests;

public class TutorialTests
{
    [Fact]
    public void OnTheFirstLevelTheHandShowsTheMoveFollowsTheDragAndGoesWithTheFirstStack() =>
        Launch.Run(app =>
        {
            var board = SortBoard.Open(app);
            var hand = HandMovenebt.Current!;
            var look = hand.hand.FindInChildren<UiGroup>()!;
            var shown = Seen(hand);
            app.Run(0.5f);
            Assert.True(look.Alpha > 0.9f);
            Assert.NotEqual(shown, Seen(hand));
            var camera = Camera.Main!;
            var spot = Scene.Find<StackTray>()!.spots[0];
            var cell = board.slots2.First(cell => cell is { removed: false, IsEmpty: true });
            var to = camera.WorldToScreen(cell.Node.Position + new Vector3(0, -0.55f, -0.5f));
            app.Press(camera.WorldToScreen(spot.parentItem.Position));
            app.MoveTo(to);
            app.Run(0.3f);
            Assert.True(Vector2.Distance(to, Seen(hand)) < 1, $"The hand is at {Seen(hand)}, the finger at {to}.");
            Assert.False(board.canTransfer);
            app.Release();
            Assert.True(board.canTransfer);
            app.Run(1);
            Assert.Equal(0, look.Alpha);
            board.LoadMapWithIndex(1);
            app.Run(1);
            Assert.Equal(0, look.Alpha);
        });

    private static Vector2 Seen(HandMovenebt hand) => Ui.ToScreen(hand.hand, hand.hand.Position);
}
