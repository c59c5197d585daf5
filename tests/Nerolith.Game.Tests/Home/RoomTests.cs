/*
 * Follows the furnishing of rooms: stars buy items, a finished room offers a chest, and claiming
 * it leads to the next room. Purchases are made through the offers that the room button opens, and
 * results are read from RoomLogic's record, the visible room and the player's stars and gold.
 * Several tests leave in the middle of an animation, because a purchase has to count from the
 * click and not from the landing of its stars.
 */
using Nerolith.Data;
using Nerolith.Room;
using Nerolith.UI;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Home;

public sealed class RoomTests
{
    private static GamePlayData Player => DataManager.GamePlayData;

    /// <summary>
    /// Null once no offer can be clicked, which ends the buying loop of its caller.
    /// </summary>
    private static ArenaUnlockUI? FirstOffer(TestApp app) =>
        Scene.FindAll<ArenaUnlockUI>().FirstOrDefault(offer => app.CanClick(offer.buttonClick));

    [Fact]
    public void TheCampaignsStarsFurnishEveryRoomAndEachChestIsGrantedOnce() =>
        Launch.Run(app =>
        {
            // Adds one star for each stage of the campaign, so the test also proves that playing
            // it through pays for all the rooms.
            Player.Star += Campaign.Stages().Count();
            app.OpenHome();
            foreach (var room in ConfigAssetData.RoomConfigCollection.configs)
            {
                Assert.Equal((room.id, true), (The<RoomVisual>().config.id, The<RoomButton>().chestTransform.IsActive));
                app.Use(The<RoomButton>());
                for (; FirstOffer(app) is { } offer; app.Run(2.5f))
                    app.Click(offer.buttonClick);
                // Worked out before the chest is opened, with the room's first reward as gold. The
                // two forced clicks below must add it once.
                var gold = Player.Gold + RoomLogic.GetRewardRoomById(room.id)![0].value;
                app.Use(The<RoomButton>());
                app.Run(2);
                var collect = The<RoomRewardCollectedPopup>().closeButton;
                collect.ForceInvoke();
                collect.ForceInvoke();
                app.Run(5);
                Assert.Equal(gold, Player.Gold);
            }
            Assert.False(The<RoomButton>().chestTransform.IsActive);
            app.Use(The<RoomButton>());
            Assert.Contains("Every room is furnished!", app.Texts);
            // Few stars may be left over: the campaign's supply and the rooms' prices match to
            // within ten.
            Assert.InRange(Player.Star, 0, 10);
        });

    [Fact]
    public void AStageWhoseLastStarsNeverLandedIsCompleteOnTheNextVisit() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            app.Use(The<RoomButton>());
            foreach (var offer in The<ArenaUnlockController>().items)
                app.Click(offer.buttonClick);
            // No time has passed since the clicks, so the stars are paid but the stage is not yet
            // recorded as complete. The next visit has to complete it.
            Assert.Empty(RoomLogic.Record.idRoomModelCompeted);

            Scene.Load(SceneName.Home);
            app.Reach(SceneName.Home);

            Assert.Contains("1/3", app.Texts);
            Assert.Equal((5, 1), (Player.Star, RoomLogic.Record.idRoomModel));
        });

    [Fact]
    public void TheHomeTutorialAsksNoPurchaseOfAPlayerWhoCannotPay() =>
        Launch.Run(app =>
        {
            Player.Star = 0;
            // Stops one tutorial short, so that the home tutorial plays. Without stars it goes
            // from the room button straight to its closing words, skipping the purchase.
            app.OpenHome(tutorialsDone: 1);
            app.AwaitText("Your stars can furnish");
            app.Click(TestApp.PointOf(The<RoomButton>()));
            app.AwaitText("Every level you win");
            app.Click(TestApp.PointOf(The<UISystem.ArenaPopup>().closeBtn));

            Assert.Equal(2, DataManager.TutorialDataManager.GetData.currentId);
        });

    [Fact]
    public void TheHiddenClaimButtonMovesOnWithoutTheChest() =>
        Launch.Run(app =>
        {
            app.OpenHome();
            app.Use(The<RoomButton>());
            var controller = The<ArenaUnlockController>();
            ArenaUnlockController.HoldUI(controller.items[1]);
            // The lookup accepts exactly one match, so this also shows that the other offers are
            // hidden.
            Assert.Same(controller.items[1], The<ArenaUnlockUI>());

            controller.claimButton.SetActive(true);
            app.Use("Claim");

            // The next room has come, while the gold is still the 1000 of the start: no chest was
            // paid out.
            Assert.Equal((1, 1000), (The<RoomVisual>().config.id, Player.Gold));
            Assert.All(controller.items, offer => Assert.True(offer.IsAffordable));
        });

    /// <summary>
    /// Places lie 1/size apart around a middle slot. Three in a size of 6 stand at 2/6, 3/6 and
    /// 4/6; two straddle the middle at 5/12 and 7/12. Four in a size of 2 would reach from -0.25 to
    /// 1.25 and are held at 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 2 / 6f, 3 / 6f, 4 / 6f })]
    [InlineData(6, new[] { 5 / 12f, 7 / 12f })]
    [InlineData(5, new[] { 0.4f })]
    [InlineData(2, new[] { 0, 0.25f, 0.75f, 1 })]
    public void RewardsStandOnTheirParabolaAndNeverBeyondItsEnds(int size, float[] places) =>
        Launch.Run(_ =>
        {
            var row = new Node().Add(
                new ParabolTransform
                {
                    size = size,
                    height = new(0.5f, 0.25f),
                    right = Vector2.One,
                }
            );

            // The curve through (0, 0), (0.5, 0.25) and (1, 1) is y = x * x, which gives the
            // expected height.
            foreach (var (index, x) in places.Index())
                Assert.Equal(0, Vector3.Distance(new(x, x * x, 0), row.GetPositionLayout(index, places.Length)), 3);
        });

    [Fact]
    public void AnItemIsKeptByAPlayerWhoQuitsWhileItsStarsFly()
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                // Enough for the first item, which costs one, but not for the second as well. The
                // refusal shows that the star was taken at the click, before the flight ended.
                Player.Star = 2;
                app.OpenHome();
                app.Use(The<RoomButton>());
                var offers = The<ArenaUnlockController>().items;
                app.Click(offers[0].buttonClick);
                app.Click(offers[1].buttonClick);
                app.Run(0.3f);
                Assert.Contains("Not enough stars", app.Texts);
            },
            saves
        );
        Launch.Run(
            app =>
            {
                app.OpenHome();
                var stage = RoomLogic.visual!.config.roomModels[0];
                Assert.Equal([true, false, false], stage.modelConfigs.Select(item => item.objectSpawn.IsActive));
                Assert.Equal(1, Player.Star);
            },
            saves
        );
    }
}
