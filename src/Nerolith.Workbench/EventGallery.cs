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

    /// <summary>A button's width in the grid of two, and that of one alone on its row.</summary>
    private const float Narrow = 470;

    /// <inheritdoc cref="Narrow"/>
    private const float Wide = 800;

    private const float Gap = 35;

    private const float RowHeight = 170;

    /// <summary>Halfway between the caption and the row of Clear 30.</summary>
    private const float ButtonsMiddle = 85;

    [Scene("Events")]
    private static Node Build()
    {
        var testers = Enum.GetValues<GameEventID>().Select(id => new TestEvent { eventId = id }).ToArray();
        // An event whose name is too long for half the screen has its buttons across it, so that every label reads at
        // one size rather than shrinking to its button.
        var fits = testers.ToLookup(tester => Buttons(tester, Narrow).All(ReadsWhole));
        var side = fits[true].SelectMany(tester => Buttons(tester, Narrow)).ToList();
        var across = fits[false].SelectMany(tester => Buttons(tester, Wide)).ToList();
        var (grid, alone) = (side.Count / 2 * RowHeight, across.Count * RowHeight);
        var top = ButtonsMiddle + (grid + alone) / 2;
        var canvas = UiCanvas(
            "Events",
            Icon("ui/backdrop"),
            Caption(
                    "Start an event, then go home to see it. \"Clear 30\" counts as if levels had cleared 30 pieces of each quest's goal.",
                    46
                )
                .Within(960, 140)
                .At(0, 760),
            Cells(2, Narrow + Gap, RowHeight, side).At(0, top - grid / 2),
            Cells(1, Wide, RowHeight, across).At(0, top - grid - alone / 2),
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

    private static ButtonCustom[] Buttons(TestEvent tester, float width) =>
        [
            WidgetGallery.Trying($"Start {tester.eventId}", ButtonColor.Green, tester.AddEvent, width),
            WidgetGallery.Trying($"End {tester.eventId}", ButtonColor.Red, tester.RemoveEvent, width),
        ];

    /// <summary>Whether a button's label shows at its full size, rather than shrunk to fit the button.</summary>
    private static bool ReadsWhole(ButtonCustom button) =>
        button.Node.FindInChildren<Label>() is { } label
        && new TextLayout { Text = label.Text, Style = label.Style }
            .Measure()
            .X <= label.Rect.Width;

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
