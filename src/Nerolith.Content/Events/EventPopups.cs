/*
 * Builds the panels that event screens have in common, a prize list, a text guide and a tutorial's
 * welcome, and loads runs of numbered sheets. Each panel is a pane with a shade behind it and
 * starts inactive, so the caller has to put it into its own canvas and it stays hidden until
 * something activates it. No press is handled here: the buttons go back to the caller, either
 * beside the pane or inside the component that will use them.
 */
using Nerolith.GameEvent;
using Nerolith.UI;

namespace Nerolith.Content;

/// <summary>Panels that the event screens share.</summary>
internal static class EventPopups
{
    /// <summary>A scrolling list of a step's prizes a line, each ticked once paid and locked before.</summary>
    public static EventRewardListPopup RewardList(string title)
    {
        // One line is both the column's child and the first entry of itemsUI. It is built
        // inactive, so the list looks empty until lines are filled and activated.
        var line = Line();
        var content = Column(0, line).Named("Lines").Padded(0, 20);
        var close = TextButton("Close", ButtonColor.Green);
        var popup = new EventRewardListPopup
        {
            itemsUI = [line],
            scroll = Scroller(760, 1000, content),
            closeBtn = close,
        };
        // The 760 by 1000 scroller inside the 800 by 1040 plate leaves a rim of 20 on each side,
        // so resize the two together.
        var panel = Panel(
            860,
            1320,
            TitleTab(title, 520),
            Plate("ui/inset", 800, 1040).At(0, 40).Holding(popup.scroll),
            close.At(0, -560)
        );
        return Pane("Prizes", Shade(), panel).Inactive().Node.Add(popup);
    }

    /// <summary>Every sheet named by the prefix and a number from 0, up to the first that is missing.</summary>
    public static Sheet<T>[] Numbered<T>(string prefix) =>
        [
            .. Enumerable
                .Range(0, 100)
                .Select(i => Resources.Find<Sheet<T>>($"{prefix}{i}"))
                .TakeWhile(sheet => sheet is not null)
                .Select(sheet => sheet!),
        ];

    /// <summary>A guide of three paragraphs, closed by its button.</summary>
    public static (Node, ButtonCustom) Guide(string title, params string[] paragraphs)
    {
        var close = TextButton("Got it", ButtonColor.Green);
        // Paragraph i stands at 200 - 210 * i, so three land at 200, -10 and -220, with a gap of
        // 10 between boxes 200 high. A fourth would land at -430, over the button at -370.
        var panel = Panel(
            880,
            900,
            [
                TitleTab(title, 520),
                .. paragraphs.Select((text, i) => Ink(text, 46, 760).Within(760, 200).At(0, 200 - 210 * i)),
                close.At(0, -370),
            ]
        );
        return (Pane("Info", Shade(), panel).Inactive().Node, close);
    }

    /// <summary>The first step of a tutorial: a welcome to read, whose button shows after a moment.</summary>
    public static ShowInfoTutorialStep Welcome(EventTutorialController controller, string title, string text)
    {
        var button = TextButton("Next", ButtonColor.Green);
        // nextStep stays unset here; the caller has to link the step that follows, and to make
        // this one the controller's first.
        return new ShowInfoTutorialStep
        {
            controller = controller,
            btnClick = button,
            infoTutorial = Pane(
                    "Welcome",
                    Shade(),
                    Panel(
                        860,
                        620,
                        TitleTab(title, 520),
                        Ink(text, 48, 740).Within(740, 260).At(0, 60),
                        button.At(0, -200)
                    )
                )
                .Inactive()
                .Node,
        };
    }

    private static EventRewardItemUI Line()
    {
        // The tick and the lock stand at the same spot, 260 to the right, so just one of them
        // should be active at a time.
        var line = new EventRewardItemUI
        {
            reward = RewardViews.Tile().Scaled(0.7f),
            textLevel = Caption("1", 56, 120).At(-280, 0),
            claimed = Icon("ui/tick", 90).At(260, 0).Node,
            lockObject = Icon("ui/lock", 80).At(260, 0).Node,
            claimedVisual = Plate("ui/bar-fill-gold", 700, 190).Faded(0.35f).Node,
            connect = Icon("events/connector").Sized(24, 60).At(-280, -110).Node,
        };
        line.reward.Node.SetActive(true);
        return Box(
                740,
                220,
                line.claimedVisual,
                Plate("ui/pill", 140, 100).At(-280, 0),
                line.textLevel,
                line.reward,
                line.claimed,
                line.lockObject,
                line.connect
            )
            .Named("Line")
            .Inactive()
            .Node.Add(line);
    }
}
