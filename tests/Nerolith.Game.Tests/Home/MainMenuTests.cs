/*
 * Checks the strip of home pages and what flies across it: stars for a won level and coins for
 * collected gold. The pager and the tab bar must agree on the page whichever of them was used, so
 * both are read after a swipe. Flights are judged by the sounds they leave in the app's log and by
 * the screen being unlocked at the end.
 */
using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Home;

public sealed class MainMenuTests
{
    /// <summary>
    /// Starts on page 1 of 0 to 3. A negative pull goes to the next page and a positive one back;
    /// 100 is too short to turn, and a pull past either end stays there. On page 2 the strip rests
    /// two screen widths to the left.
    /// </summary>
    [Fact]
    public void DragsAndTabsTurnThePagesUnlessShortAtTheEndOrLocked() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            var (pager, bar) = (The<MoveCenterAction>(), The<GameBar>());
            foreach (
                var (pull, page) in new[]
                {
                    (100, 1),
                    (-400, 2),
                    (-400, 3),
                    (-400, 3),
                    (400, 2),
                    (400, 1),
                    (400, 0),
                    (400, 0),
                    (-400, 1),
                }
            )
            {
                Swipe(app, pull);
                Assert.Equal((page, -page * Screen.Width), (pager.currentIndex, pager.moveTrans.AnchoredPosition.X));
                Assert.Equal(page, bar.items.Single(tab => tab.inSelect).index);
            }
            // The table ended on page 1, where both the swipe and the tab must now leave it.
            MainMenuPopup.Lock = true;
            Swipe(app, 400);
            app.Use(bar.shopItem);
            Assert.Equal(1, pager.currentIndex);
            MainMenuPopup.Lock = false;
            app.Use(bar.items[^1]);
            Assert.Equal(3, pager.currentIndex);
            app.Use(bar.homeItem);
            app.Use(The<GoldTicket>());
            Assert.Equal(0, pager.currentIndex);
        });

    [Fact]
    public void StarsStillFlyAfterThePageWasLeftTooEarlyForThem() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            var bar = The<GameBar>();
            DataInGame.AddCurrency(CurrencyType.Star, 8);
            // Turns away and back twice, 0.1 seconds apart, ending at home with the stars still
            // owed.
            foreach (var turn in new Action[] { bar.JumpToShop, bar.OpenHome, bar.JumpToShop, bar.OpenHome })
            {
                turn();
                app.Run(0.1f);
            }
            app.Run(3);
            // Eight stars are heard as five landings. The exact count also shows that the visits
            // cut short added none of their own.
            Assert.Equal(5, app.Sounds.Count(sound => sound.Contains("star-lands", StringComparison.Ordinal)));
            Assert.False(PopupManager.IsLocked);
        });

    [Theory]
    [InlineData(120, 2)]
    [InlineData(30, 0)]
    public void CollectedGoldNeverShowsLessThanIsHeldWhileItsCoinsLandAndThenFreesTheScreen(int gold, int coins) =>
        Launch.Run(app =>
        {
            app.OpenHome();
            GameEventLogic.AddRewardToBuffer(new RewardInfoData { id = (int)RewardConfigType.Gold, value = gold });
            EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY);
            PopupManager.Open(PopupPath.REWARD_COLLECTED_POPUP, LayerPopup.Sub1);
            app.Run(1.5f);
            Assert.Contains($"x{gold}", app.Texts);
            app.Click("Collect");
            var (counter, seen) = (The<GoldTicket>().text, new HashSet<string>());
            // Gathers each text the counter shows in 200 frames. A single entry, 1120 for 120
            // gold, means that it never passed through an older or lower amount.
            for (var frame = 0; frame < 200; frame++, app.Frame())
                seen.Add(counter.Text);
            Assert.Equal([$"{1000 + gold}"], seen);
            Assert.Equal(coins, app.Sounds.Count(sound => sound.EndsWith("home/coin", StringComparison.Ordinal)));
            Assert.Equal(
                (false, 0, 1000 + gold),
                (PopupManager.IsLocked, GameEventLogic.CountReward, DataManager.GamePlayData.Gold)
            );
        });

    /// <summary>
    /// The half second lets the page settle, as callers compare its position exactly.
    /// </summary>
    private static void Swipe(TestApp app, float pull)
    {
        app.Drag(Screen.Center, Screen.Center + new Vector2(pull, 0));
        app.Run(0.5f);
    }
}
