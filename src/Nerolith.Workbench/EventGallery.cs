using Nerolith.Data;
using Nerolith.GameEvent;
using Nerolith.Match3;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Workbench;

/// <summary>A scene that starts and ends the timed events by hand, Propeller Madness among them, which nothing else starts.</summary>
internal static class EventGallery
{
    public const string NoQuest = "No quest runs: start Book or PropellerMadness first!";

    [Scene("Events")]
    private static Node Build()
    {
        var testers = Enum.GetValues<GameEventID>().Select(id => new TestEvent { eventId = id }).ToArray();
        var buttons = testers.SelectMany(tester =>
            new[]
            {
                WidgetGallery.Trying($"Start {tester.eventId}", ButtonColor.Green, tester.AddEvent),
                WidgetGallery.Trying($"End {tester.eventId}", ButtonColor.Red, tester.RemoveEvent),
            }
        );
        var canvas = UiCanvas(
            "Events",
            Icon("ui/backdrop"),
            Caption(
                    "Start an event, then go home to see it. \"Clear 30\" counts as if levels had cleared 30 pieces of each quest's goal.",
                    46
                )
                .Within(960, 140)
                .At(0, 760),
            Cells(2, 480, 170, buttons).At(0, 80),
            Row(
                    40,
                    WidgetGallery.Trying("Clear 30", ButtonColor.Orange, ClearForQuests),
                    WidgetGallery.Trying("Room chest", ButtonColor.Orange, testers[0].ShowRewardRoom)
                )
                .At(0, -590),
            Row(40, WidgetGallery.Trying("Home", ButtonColor.Blue, () => Scene.Load(SceneName.Home))).At(0, -760)
        );
        return Group("Events", [MainCamera(), canvas, .. testers.Select(tester => Alone(tester))]);
    }

    private static void ClearForQuests()
    {
        QuestEventData[] quests =
        [
            DataManager.BookGameEventDataManager.GetData(),
            DataManager.PropellerMadnessGameEventDataManager.GetData(),
        ];
        if (!quests.Any(quest => quest.isStarting))
            PopupManager.ShowToast(NoQuest);
        foreach (var quest in quests.Where(quest => quest.isStarting))
            Match3Logic.AddElement(quest.conditionId, 30);
    }
}
