/*
 * Builds the form widgets on one panel and hands them to a FormGalleryLine, which listens to them
 * and writes what it heard into the label at the bottom. The widgets are made first, because the
 * panel lays them out and the line needs the same instances. Beside the panel, an inspector bench
 * edits a FormSample that stands in the same scene.
 */
namespace Nerolith.Workbench;

/// <summary>A scene in which the form widgets of the designers' tools can be tried, each telling what it heard.</summary>
internal static class FormGallery
{
    private static readonly string[] Pieces = ["red", "blue", "green", "yellow", "purple"];

    [Scene("Forms")]
    private static Node Build()
    {
        var heard = Ink("Try a field, a switch or a list", 36, 860).Named("Heard");
        var name = TextInput(520, "Type a name");
        var number = NumberInput(300);
        var speed = NumberInput(300, wholeNumbers: false).Set(it => it.Value = 1.5);
        var toggle = Switch();
        var choice = Choice(520, shown: 5);
        // Indexes 0 to 4 are the pieces with pictures and 5 to 16 are plain text: 17 entries, more
        // than the 5 shown at once.
        choice.Entries = [.. Pieces.Select(piece => new DropdownEntry(piece, Art($"pieces/{piece}")))];
        choice.Entries.AddRange(Enumerable.Range(1, 12).Select(i => new DropdownEntry($"entry {i}")));
        var rows = Column(8, Row(16, Icon("pieces/green", 56), Ink("", 40, 440).Aligned(TextAlign.Left)).Inactive());
        // The template is taken by position, so the inactive row must stay the column's first
        // child.
        var list = rows.Node.Add(new RowList { Template = rows.Node.Children[0] });
        // Index 2 is green. The heard line changes on this press only if the dropdown raises
        // Chosen.
        var silently = TextButton("Set silently", ButtonColor.Blue, 360, 100)
            .Set(it => it.onClick += () => choice.SetValueSilently(2));
        var panel = Panel(
            1000,
            1000,
            TitleTab("Forms"),
            Column(
                    14,
                    Titled("Name", name),
                    Titled("Rows", number),
                    Titled("Speed", speed),
                    Titled("Hard", toggle),
                    Titled("Piece", choice),
                    silently,
                    heard,
                    Plate("ui/inset", 860, 200).Holding(Scroller(840, 184, rows.Padded(0, 8)))
                )
                .At(0, -30)
        );
        // Each of these fields is used without a null check, so all must be set before the
        // component's OnCreate runs.
        var gallery = new FormGalleryLine
        {
            name = name,
            number = number,
            speed = speed,
            toggle = toggle,
            choice = choice,
            rows = list,
            heard = heard,
        };
        var sample = Alone(new FormSample());
        return Group(
            "Forms",
            MainCamera(),
            UiCanvas("Forms", Icon("ui/backdrop"), panel.Anchored(Anchors.Top, 0, -560)).With(gallery),
            sample,
            InspectorBench.Over(sample, height: 800)
        );
    }

    /// <summary>
    /// The title's fixed width of 180 lets the widgets of all rows begin at the same place. The
    /// widget's node must carry a UiRect.
    /// </summary>
    private static LineLayout Titled(string title, SceneObject widget) =>
        Row(24, Ink(title, 40, 180).Aligned(TextAlign.Left), widget.Node.Get<UiRect>())
            .Spanning(860, 64)
            .Set(it => it.Alignment = new(0, 0.5f));
}
