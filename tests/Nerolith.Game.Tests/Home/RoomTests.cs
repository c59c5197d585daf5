using Nerolith.Data;
using Nerolith.Room;
using Nerolith.UI;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Home;

public sealed class RoomTests
{
    private static GamePlayData Player => DataManager.GamePlayData;

    private static ArenaUnlockUI? FirstOffer(TestApp app) =>
        Scene.FindAll<ArenaUnlockUI>().FirstOrDefault(offer => app.CanClick(offer.buttonClick));

    [Fact]
    public void TheCampaignsStarsFurnishEveryRoomAndEachChestIsGrantedOnce() =>
        Launch.Run(app =>
        {
            Player.Star += Campaign.Stages().Count();
            app.OpenHome();
            foreach (var room in ConfigAssetData.RoomConfigCollection.configs)
            {
                Assert.Equal(room.id, The<RoomVisual>().config.id);
                app.Use(The<RoomButton>());
                for (; FirstOffer(app) is { } offer; app.Run(2.5f))
                    app.Click(offer.buttonClick);
                var gold = Player.Gold + RoomLogic.GetRewardRoomById(room.id)![0].value;
                app.Use(The<RoomButton>());
                app.Run(2);
                var collect = The<RoomRewardCollectedPopup>().closeButton;
                collect.ForceInvoke();
                collect.ForceInvoke();
                app.Run(5);
                Assert.Equal(gold, Player.Gold);
            }
            app.Use(The<RoomButton>());
            Assert.Contains("Last Room", app.Texts);
            Assert.InRange(Player.Star, 0, 10);
        });

    [Fact]
    public void AnItemIsKeptByAPlayerWhoQuitsWhileItsStarsFly()
    {
        using var saves = new TempFolder();
        Launch.Run(
            app =>
            {
                Player.Star = 2;
                app.OpenHome();
                app.Use(The<RoomButton>());
                var offers = The<ArenaUnlockController>().items;
                app.Click(offers[0].buttonClick);
                app.Click(offers[1].buttonClick);
                app.Run(0.3f);
                Assert.Contains("Not Enough Star", app.Texts);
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
