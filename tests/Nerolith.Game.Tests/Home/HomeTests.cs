/*
 * Drives the home screen, and the toasts, curtain, dialogs, overlay and labels around it, inside a
 * running app. Each body runs under Launch.Run, which hands it the app; where a settled home
 * screen is needed, OpenHome leads there first. The player's data, the popups and the scene are
 * reached through static members, so a body sets what the arrival reads before it calls OpenHome.
 * It then lets time pass with Run, Frame or Frames and reads the outcome from the screen or that
 * static state. Marker and Claim are probes that record how the queue of actions calls them.
 */
using Nerolith.Content;
using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Home;

public class HomeTests
{
    /// <summary>
    /// The rows are a full player, who gains nothing; a player away long enough for two lives, 2 +
    /// 2 = 4; and one away for less than a single life takes.
    /// </summary>
    [Theory]
    [InlineData(5, 2000, 5, false)]
    [InlineData(2, 2000, 4, true)]
    [InlineData(4, 100, 4, false)]
    public void LivesThatCameBackAreAddedOnArrival(int lives, int secondsAway, int livesAfter, bool timerRestarts) =>
        Launch.Run(app =>
        {
            // Read before home opens, so a timer that starts at or after it was restarted by the
            // arrival. In the second row, the seconds left over after two lives are not carried
            // into the new timer.
            var now = app.Clock.Now.ToUnixTimeSeconds();
            DataManager.GamePlayData.Alive = lives;
            DataManager.GameTimerData.SetAliveCountTimer(now - secondsAway, GamePlayData.AliveAddSpace);
            app.OpenHome();
            Assert.Equal(livesAfter, DataManager.GamePlayData.Alive);
            Assert.Equal(timerRestarts, DataManager.GameTimerData.GetAliveCountTimer!.timeStart >= now);
        });

    /// <summary>
    /// The first claim lasts 2 seconds, yet the others start at 1 and 1.5, so a start does not wait
    /// for the claim before it to end. The lock does: the first claim runs from 0.5 to 2.5, hence a
    /// look at about 2.4 seconds, still locked, and another 0.3 later, released.
    /// </summary>
    [Fact]
    public void ClaimsStartHalfASecondApartUnderALockAndLaterActionsWaitForThem() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            var (start, later) = (Time.Now, new Marker());
            Claim[] claims = [new(2), new(0.1f), new(0.1f)];
            Array.ForEach(claims, RewardEventWhenFinish.AddAction);
            app.Frames(2);
            HomeController.AddActionWait(later);

            app.Run(2.4f);
            // Rounds to the nearest half second, so that a start a frame or so late still counts:
            // 0.53 doubles to 1.06, rounds to 1 and halves to 0.5.
            Assert.Equal([0.5, 1, 1.5], claims.Select(claim => Math.Round((claim.StartedAt - start) * 2) / 2));
            Assert.Equal((true, false), (PopupManager.IsLocked, later.Started));

            app.Run(0.3f);
            Assert.Equal((false, true), (PopupManager.IsLocked, later.Started));
            Assert.All(claims, claim => Assert.Equal(1, claim.Exits));
        });

    [Fact]
    public void LeavingHomeReleasesTheLock() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            PopupManager.Lock(true);
            // The next scene is a bare node, so nothing in it could release the lock; leaving home
            // has to.
            Catalogue.AddScene("Elsewhere", () => new Node());
            Scene.Load("Elsewhere");
            app.Frame();
            Assert.False(PopupManager.IsLocked);
        });

    [Fact]
    public void TheCurtainBlocksTouchesAndRunsOnlyTheLastActionOnceCovered() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            var ran = new List<string>();
            TranslationScene.Show(() => ran.Add("first"));
            // No frame has run since Show, so the curtain must take touches at once, not when it
            // has finished covering the screen.
            Assert.True(Ui.Pick(Screen.Center)?.IsUnder(TranslationScene.Current!.Node));
            app.Run(0.3f);
            // Comes while the curtain is still closing; its action replaces the first one instead
            // of joining it.
            TranslationScene.Show(() => ran.Add("second"));
            app.Run(3);
            Assert.Equal(["second"], ran);

            TranslationScene.Hide();
            app.Run(1);
            // Once hidden, the curtain must leave no image of its own still animating.
            Assert.Empty(TranslationScene.Current!.Node.FindAllInChildren<Image>().FindAll(image => image.IsRunning));
        });

    [Fact]
    public void ToastsComeAndGoAndTheNinthReusesTheFirst() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            foreach (var i in Enumerable.Range(1, 9))
                PopupManager.ShowToast($"Toast {i}");
            // Nine toasts in one go leave eight, 2 to 9: the last takes over the first one's place
            // and is listed last.
            app.Run(0.5f);
            Assert.Equal(
                Enumerable.Range(2, 8).Select(i => $"Toast {i}"),
                app.Texts.Where(text => text.StartsWith("Toast"))
            );
            app.Run(2);
            Assert.DoesNotContain("Toast 9", app.Texts);
        });

    [Fact]
    public void AFocusOverlayCutsItsHoleAtTheTargetsCorner() =>
        Launch.Run(app =>
        {
            var overlay = Scene.Add(Kit.FocusCanvas(new BlackEffectFocus(), 200, 100));
            var target = Kit.Box(200, 100).At(100, 50);
            Scene.Add(Kit.UiCanvas("Page", target)).Camera = Scene.Add(Kit.MainCamera(5));
            // Whether an Image can be found in the scene tells whether the overlay shows, so the
            // hidden state is checked first.
            BlackEffectFocus.Hide();
            app.Frame();
            Assert.Null(Scene.Find<Image>());

            BlackEffectFocus.Show(target);
            app.Run(1);
            // The last two numbers are the target's 200 by 100 in thousandths, the first two its
            // corner on the same scale. One distance, equal to zero at three decimals, compares
            // all four.
            Assert.Equal(
                0,
                Vector4.Distance(new(0.54f, 0.96f, 0.2f, 0.1f), ((SpotlightMaterial)overlay.materialFocus).Position),
                3
            );
            Assert.NotNull(Scene.Find<Image>());

            BlackEffectFocus.Hide();
            app.Run(1);
            Assert.Null(Scene.Find<Image>());
        });

    [Fact]
    public void ADialogIsModalAndClosesByItsCross() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            Catalogue.AddTemplate(
                "Popups/Notice",
                () => Kit.Dialog(new PopupBase(), "Notice", 800, 600, Kit.CloseButton().Closing())
            );
            PopupManager.Open("Notice", LayerPopup.Sub1);
            Assert.DoesNotContain("Notice", app.Texts);
            app.Run(0.5f);
            Assert.Contains("Notice", app.Texts);
            // A point by the screen's corner lies outside the 800 by 600 dialog, so finding the
            // shade there shows that the page behind cannot be touched.
            Assert.Equal("Shade", Ui.Pick(Vector2.One)?.Name);

            app.Click(Scene.Find<PopupCloser>()!);
            app.Run(0.5f);
            Assert.DoesNotContain("Notice", app.Texts);
        });

    [Fact]
    public void ARewardFliesHomeShowingTheAmountThatItsDialogCountedUpTo() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            var reward = new RewardInfoData { id = 2, value = 3 };
            // The expected text goes through the reward configuration's converter, as the raw
            // value need not be what is displayed.
            var amount = ConfigAssetData.Match3RewardConfigCollection.GetValueConverter(reward.id, reward.value);
            EventDispatcher.PostEvent(EventID.UPDATE_HOME_REWARD, reward, Vector3.Zero);
            app.Run(0.2f);
            var tile = Scene.Find<UI.CollectRewardEffect>()!.poolRewardItems.Single(tile => tile.IsActive());
            foreach (var _ in Enumerable.Range(0, 6))
            {
                // Six looks, from 0.2 to 0.95 seconds after the event, catch a text that changes
                // in mid-flight.
                Assert.Equal(amount, tile.text.Text);
                app.Run(0.15f);
            }
        });

    /// <summary>
    /// 360061 seconds are 100 hours, 1 minute and 1 second. Going back to 59 must give the first
    /// width again, so the fit shrinks as well as grows, and plain text must measure the same as a
    /// clock with the same characters.
    /// </summary>
    [Fact]
    public void ALabelThatIsShownClocksReadsAndFitsEachOne() =>
        Launch.Run(_ =>
        {
            var label = new Node().Add(new UiRect()).Node.Add(new Label { FitsWidth = true });
            label.Node.SetParent(Scene.Add(new Node().Add<Canvas>()).Node, keepWorldPose: false);
            label.ShowClock(59);
            var narrow = label.Rect.Width;
            label.ShowClock(360061);
            var wide = label.Rect.Width;
            Assert.Equal("100:01:01", label.Text);
            label.ShowClock(59);
            Assert.Equal((narrow, "00:59"), (label.Rect.Width, label.Text));
            label.Text = "100:01:01";
            Assert.Equal(wide, label.Rect.Width);
            Assert.True(wide > narrow);
        });

    private sealed class Marker : ActionWait
    {
        public bool Started { get; private set; }

        public override void OnStart() => Started = true;
    }

    /// <summary>
    /// Counts its own constructor argument down in OnUpdate and is finished at zero or below, so
    /// Claim(2) lasts two seconds of updates.
    /// </summary>
    private sealed class Claim(float seconds) : ActionClaimEvent
    {
        public double StartedAt { get; private set; }
        /// <summary>
        /// A count rather than a flag, so that a second exit would show.
        /// </summary>
        public int Exits { get; private set; }

        public override bool IsFinish() => seconds <= 0;

        public override void OnStart() => StartedAt = Time.Now;

        public override void OnUpdate(float deltaTime) => seconds -= deltaTime;

        public override void OnExit() => Exits++;
    }
}
