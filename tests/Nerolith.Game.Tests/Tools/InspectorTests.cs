/*
 * Tests the inspector twice: as plain data, where Inspection.Of turns a component into a flat list
 * of lines, and on screen, where a panel edits the running level's record. The nested components
 * Sample and RecordHolder supply the fields, attributes and buttons, and their declaration order
 * and starting values are what the assertions rest on. Data tests pick a line with Line. Panel
 * tests go through Find, which scrolls a row until its editor can be clicked, and Open and Enter
 * then act on that editor.
 */
using Nerolith.UI;
using static Nerolith.Content.Kit;

namespace Nerolith.Game.Tests.Tools;

public sealed class InspectorTests
{
    private const string Board = """
        R B R G
        G R Y B
        B Y G R
        """;

    [Fact]
    public void LinesFollowTheAttributesAndReachIntoRecordsAndListsOfStructs()
    {
        var sample = new Sample();
        // Only records whose path is in this set show their fields. "/cells[0]" is left out, so
        // just the second entry adds RowIndex and ColumnIndex, which keeps those labels unique for
        // Line.
        var open = new HashSet<string> { "/goal", "/cells", "/cells[1]" };
        var lines = Inspection.Of(sample, open);

        // The order is that of the fields in Sample, with the button last. The public field hidden
        // is absent because of NotInspected, while the internal presses appears under the label
        // its attribute gives.
        Assert.Equal(
            [
                ("hard", InspectorKind.Toggle),
                ("moves", InspectorKind.Integer),
                ("big", InspectorKind.Integer),
                ("speed", InspectorKind.Decimal),
                ("title", InspectorKind.Text),
                ("fill", InspectorKind.Enum),
                ("seeds", InspectorKind.IntList),
                ("piece", InspectorKind.Choice),
                ("goal", InspectorKind.Record),
                ("Id", InspectorKind.Integer),
                ("Value", InspectorKind.Integer),
                ("cells", InspectorKind.Record),
                ("cells [0]", InspectorKind.Record),
                ("cells [1]", InspectorKind.Record),
                ("RowIndex", InspectorKind.Integer),
                ("ColumnIndex", InspectorKind.Integer),
                ("Presses", InspectorKind.Integer),
                ("Count up", InspectorKind.Button),
            ],
            lines.Select(line => (line.Label, line.Kind))
        );
        Line(lines, "ColumnIndex").SetNumber(7);
        // 1e12 does not fit an int and -1e30 does not fit a long, so the values asserted below are
        // the nearest ends of each type's range.
        Line(lines, "Value").SetNumber(1e12);
        Line(lines, "big").SetNumber(-1e30);
        // One token that is no number makes the whole text fail. Commas and spaces both separate,
        // so "4, -2 9" gives three numbers.
        Assert.False(Line(lines, "seeds").SetIntList("4, x"));
        Assert.True(Line(lines, "seeds").SetIntList("4, -2 9"));
        // Index 1 is the second entry of Pieces, and what is stored is its value "blue", not its
        // label "Blue".
        Line(lines, "piece").SetChoice(1);
        Line(lines, "Count up").Press();

        // The entry began as (0, 1). The edited copy of the struct has to be written back into the
        // list, or the column would still be 1 here.
        Assert.Equal((0, 7), (sample.cells[1].RowIndex, sample.cells[1].ColumnIndex));
        Assert.Equal((int.MaxValue, long.MinValue), (sample.goal.Value, sample.big));
        Assert.Equal(("blue", 1), (sample.piece, sample.presses));
        Assert.Equal([4, -2, 9], sample.seeds);
        Assert.Equal(("2 entries", "4, -2, 9"), (Line(lines, "cells").Text, Line(lines, "seeds").Text));
    }

    [Fact]
    public void TheAttributesLeaveCopyingAsItWas() =>
        Launch.Run(app =>
        {
            var copy = Alone(
                    new Sample
                    {
                        hidden = 3,
                        presses = 2,
                        seeds = [8],
                    }
                )
                .Copy();
            // Copying follows the fields, not the inspector: hidden is copied though it is not
            // inspected, and the internal presses falls back to 0 though it is.
            Assert.Equal((3, 0, 8), (copy.hidden, copy.presses, Assert.Single(copy.seeds)));
        });

    [Fact]
    public void ThePanelEditsTheLiveLevelsNestedRecordAndPressesItsButtons() =>
        Launch.Run(app =>
        {
            app.StartLevel(Board);
            // The holder shares the level's own record, so StartLevel must come first and edits in
            // the panel land in the running level.
            var holder = Scene.Add(Alone(new RecordHolder { record = Match3Logic.currentData }));
            var panel = Inspector().Set(it => it.first = holder);
            Scene.Add(UiCanvas("Tools", panel.Anchored(Anchors.Bottom, 0, 430)).Set(it => it.Order = 50));
            app.Frame();

            // "record" has to be opened first, because the other rows exist only inside it and
            // Find fails on a label that is not shown.
            Open(app, panel, "record", "playMode", "elementNew", "itemElementSpawnByCount");
            Enter(app, Find(app, panel, "valuePlayMode").number, "45");
            Enter(app, Find(app, panel, "SeedSpawnItem").text, "5, 9");
            Enter(app, Find(app, panel, "count").number, "3");
            app.Click(Find(app, panel, "type").choice);
            app.Click("Mask");
            app.Click(Find(app, panel, "description").text);
            app.Type("Ice!");
            // No Enter follows the typed "Ice!", so the description must reach the record at the
            // latest when this click leaves the field.
            app.Click(Find(app, panel, "Rebuild").button);

            var record = Match3Logic.currentData;
            Assert.Equal((45, 3), (record.playMode.valuePlayMode, record.itemElementSpawnByCount.count));
            Assert.Equal([5, 9], record.SeedSpawnItem);
            Assert.Equal(
                (ElementNewType.Mask, "Ice!", 1),
                (record.elementNew.type, record.elementNew.description, holder.rebuilt)
            );

            // Refused text changes nothing in the record, and the field goes back to showing the
            // list it had.
            Enter(app, Find(app, panel, "SeedSpawnItem").text, "5, x");
            Assert.Equal([5, 9], record.SeedSpawnItem);
            Assert.Equal("5, 9", Find(app, panel, "SeedSpawnItem").text.Text);
        });

    /// <summary>
    /// Throws when the label is missing or occurs twice, so open records must not repeat a label
    /// that a test asks for.
    /// </summary>
    private static InspectorLine Line(List<InspectorLine> lines, string label) =>
        lines.Single(line => line.Label == label);

    /// <summary>Opens records one after the other, each found by its label.</summary>
    private static void Open(TestApp app, InspectorPanel panel, params string[] labels)
    {
        foreach (var label in labels)
            app.Click(Find(app, panel, label).fold);
    }

    private static void Enter(TestApp app, TextField field, string text)
    {
        // Control+A selects the old text so that typing replaces it instead of adding to it, and
        // Enter commits the new one.
        app.Click(field);
        app.PressKey(Key.A, Key.Control);
        app.Type(text);
        app.PressKey(Key.Enter);
    }

    /// <summary>The row of a line, scrolled into reach.</summary>
    private static InspectorRow Find(TestApp app, InspectorPanel panel, string label)
    {
        var list = panel.rows.Node.FindInParents<ScrollView>()!;
        // Each search starts from the same scroll position, so wheel steps in one direction can
        // pass over the whole list wherever the last search ended.
        list.Progress = new(0, 1);
        for (var turns = 0; turns < 60; turns++)
        {
            // Looked up again on each turn. Exactly one active row may carry the label, either as
            // its own or on its button.
            var row = panel
                .rows.Node.FindAllInChildren<InspectorRow>()
                .Single(row => row.Node.IsActive && (row.label.Text == label || row.buttonLabel.Text == label));
            // A row holds an editor of each sort, and the active one decides whether the row can
            // be used yet.
            SceneObject[] editors = [row.fold, row.button, row.number, row.text, row.choice, row.toggle];
            if (app.CanClick(editors.First(editor => editor.Node.IsActive)))
                return row;
            app.Wheel(TestApp.PointOf(list), -0.5f);
        }
        // Failing here names the label, where returning a row out of reach would only make a later
        // click go wrong.
        throw new InvalidOperationException($"The line '{label}' cannot be reached.");
    }

    public sealed class Sample : Component
    {
        public bool hard;
        public int moves = 30;
        public long big;
        public float speed = 1.5f;
        public string title = "";
        public FillMode fill;
        public int[] seeds = [];

        [Choices(nameof(Pieces))]
        public string piece = "red";

        public BoardCondition goal = new();
        public List<GridPosition> cells = [new(0, 0), new(0, 1)];

        [NotInspected]
        public int hidden;

        [Inspect("Presses")]
        internal int presses;

        [InspectorButton("Count up")]
        private void CountUp() => presses++;

        private static IEnumerable<InspectorChoice> Pieces() => [new("Red", "red"), new("Blue", "blue")];
    }

    /// <summary>
    /// Wraps a board record as an inspectable field, and counts in rebuilt how often its button
    /// ran.
    /// </summary>
    public sealed class RecordHolder : Component
    {
        public BoardData record = new();
        public int rebuilt;

        [InspectorButton("Rebuild")]
        private void Rebuild() => rebuilt++;
    }
}
