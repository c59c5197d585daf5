using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.UI;
using Nerolith.UISystem;
using static Nerolith.Game.Tests.Events.EventEntryTests;
using static Nerolith.Game.Tests.HomeLaunch;

namespace Nerolith.Game.Tests.Events;

/// <summary>The Potion screen as a player meets it: opened from its home entry and played by taps.</summary>
public sealed class PotionScreenTests
{
    private static PotionGameEventDataManager Store => DataManager.PotionGameEventDataManager;

    private static PotionGameEventController Screen => PotionGameEventController.instance!;

    [Fact]
    public void TheFirstOpeningTeachesATapAndThenPlaysAStepToItsReward() =>
        Launch.Run(app =>
        {
            var screen = OpenScreen(app);
            Assert.True(screen.isTutorial);
            app.Screenshot("/tmp/potion/tutorial.png");
            Assert.False(app.CanClick(screen.closeBtn));
            screen.Close();
            Assert.True(screen.Node.IsActiveInTree);
            app.Use("Next");
            var supply = Supply(screen);
            app.Click(supply[0].button!);
            app.Run(0.5f);
            Assert.False(screen.isTutorial);
            Assert.False(DataManager.GameEventDataManager.FirstOpen(GameEventID.Potion));
            Assert.Equal(1, screen.Game!.CountSelected);

            var solution = screen.Game.Step!.slots;
            // The tutorial placed the smallest kind first; the rest go in turned round, so that only luck is right.
            foreach (var kind in solution.Order().Skip(1).Reverse())
                Place(app, kind);
            Assert.Equal(PotionEvent.StartPotions - solution.Length, Store.GetData().potionCount);
            app.Run(0.5f);
            app.Screenshot("/tmp/potion/check.png");
            app.Run(2.5f);
            var rights = Store
                .GetData()
                .dataCurrentMission[0]
                .dataCompare.Count(p => PotionEvent.IsRight(screen.Game.Step!, p));
            Assert.Equal(rights < solution.Length ? 1 : 0, History(screen).Length);
            if (rights < solution.Length)
            {
                Assert.Equal(rights, Live(screen).Count(slot => slot.Kind >= 0));
                var placed = Solve(app, screen);
                Assert.Equal(PotionEvent.StartPotions - solution.Length - placed, Store.GetData().potionCount);
            }
            var gold = DataManager.GamePlayData.Gold;
            app.Run(1.5f);
            app.Screenshot("/tmp/potion/finish.png");
            app.Run(4);
            app.Screenshot("/tmp/potion/next.png");
            Assert.Equal(2, Store.GetData().currentStep);
            Assert.Empty(Store.GetData().dataCurrentMission);
            Assert.Equal(gold + GameEventLogic.GetPotionReward(1)!.Count, DataManager.GamePlayData.Gold);
            Assert.Contains("1/5", app.Texts);
            Assert.Empty(History(screen));
            Assert.Equal(screen.Game.Step!.slots.Length, Supply(screen).Count(slot => slot.Kind >= 0));

            app.Use(screen.closeBtn);
            Assert.True(OpenOn(LayerPopup.Sub1) is RewardCollectedPopup);
        });

    /// <summary>Fills the live row's empty slots with the solution; returns how many potions that took.</summary>
    private static int Solve(TestApp app, PotionGameEventController screen)
    {
        var (solution, live) = (screen.Game!.Step!.slots, Live(screen));
        var empty = live.Where(slot => slot.Kind < 0).Select(slot => solution[slot.position]).ToList();
        foreach (var kind in empty)
            Place(app, kind);
        return empty.Count;
    }

    private static void Place(TestApp app, int kind)
    {
        app.Click(Supply(Screen).Single(slot => slot.Kind == kind).button!);
        app.Run(0.05f);
    }

    private static PotionSlotView[] Live(PotionGameEventController screen) =>
        screen.liveParent.Node.FindAllInChildren<PotionSlotView>().ToArray();

    private static PotionRowView[] History(PotionGameEventController screen) =>
        screen.historyContent.Node.FindAllInChildren<PotionRowView>().ToArray();

    internal static PotionGameEventController OpenScreen(TestApp app)
    {
        StartEvents(app);
        Assert.Contains(GameEventID.Potion, Shown());
        app.Use(The<PotionGameEventLoader>().button);
        return Screen;
    }

    internal static PotionSlotView[] Supply(PotionGameEventController screen) =>
        screen.supplyParent.Node.FindAllInChildren<PotionSlotView>().ToArray();
}
