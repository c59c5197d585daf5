/*
 * Drives the legacy map editor as a designer would, by painting, tapping and turning the wheel in
 * a launched app, and checks the recorded map data, the board and the inspector panel. The board
 * tests paint a map, start a test of it and then stop the test or reload the scene; the board's
 * Strays must be empty afterwards and its Layers text must match the expected one. The panel tests
 * begin at PanelAtTop, look the rows up again after each scroll, and use Value, Editor and IsShown
 * to decide which widget of a row the pointer can meet.
 */
using Nerolith.Legacy;
using Nerolith.UI;
using Nerolith.Workbench.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class EditorTests
{
    /// <summary>
    /// Gap is painted through LegacyEditor.Tile and read back as a slot's id; the ids below it are
    /// painted through LegacyEditor.Template, and Rocket is read back as an item's id.
    /// </summary>
    private const int Gap = 1;
    private const int Rocket = 10;
    private const int Propeller = 12;
    private const int Tnt = 13;
    private const int LightBall = 14;
    private const int Fish = 15;

    // A designer tells the paints apart by their pictures: each but the gap has one, and not a faint overlay.
    [Fact]
    public void EveryPaintButTheGapShowsABoldIconInTheList() =>
        Launch.Run(app =>
        {
            // The palette exists only once the editor is open. A choice passes when at least 30%
            // of its icon's pixels are nearly opaque.
            LegacyEditor.Open(app);
            var choices = Scene.Find<LegacyEditorPanel>()!.Palette().Where(choice => choice.Text != "Gap");
            Assert.All(choices, choice => Assert.True(Solid(choice.Icon) >= 0.3f, $"{choice.Text} has no bold icon"));
        });

    /// <summary>The share of the icon that is nearly opaque.</summary>
    private static float Solid(Sprite? icon)
    {
        // A missing icon counts as wholly clear, so the caller's threshold fails it with the
        // choice's name instead of a null reference.
        if (icon is null)
            return 0;
        // The icon is one rectangle of a shared page, so its UV corners are scaled to pixels: on a
        // page 256 wide, a UvMin.X of 0.25 starts at column 64. Rounding absorbs float error, and
        // the max edge is exclusive.
        var (page, pixels) = (icon.Page, icon.Page.ReadPixels());
        var size = new Vector2(page.Width, page.Height);
        var (min, max) = (Vector2.Round(icon.UvMin * size), Vector2.Round(icon.UvMax * size));
        var (solid, all) = (0, 0);
        // The inner loop counts each visited pixel in its own step. A pixel takes four bytes with
        // alpha last, hence the + 3, and 200 of 255 is the least alpha that counts as solid.
        for (var y = (int)min.Y; y < max.Y; y++)
        for (var x = (int)min.X; x < max.X; x++, all++)
            if (pixels[(y * page.Width + x) * 4 + 3] >= 200)
                solid++;
        // An empty rectangle visits no pixel, and the integer counts need the cast, or any share
        // below 1 would be cut to 0.
        return all == 0 ? 0 : (float)solid / all;
    }

    [Fact]
    public void ADesignerPaintsWithEveryToolTestsStopsSavesAndLoadsTheSameBoard() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            var board = tool.board!;
            tool.editType = EditType.Spawn;
            // The first tap on a cell only selects it and the second adds its spawner, so two taps
            // along the top row give one spawner per column, with the default ids 0 to 3.
            for (var cell = 0; cell < LegacyEditor.Columns; cell++)
            {
                app.Tap(tool, cell);
                app.Tap(tool, cell);
            }
            Assert.Equal(LegacyEditor.Columns, tool.data.spawns.Count);
            Assert.Equal([0, 1, 2, 3], tool.data.spawns[0].spawnsDefault.ids);
            app.Paint(tool, LegacyEditor.Tile(Gap), 64);
            // Filling the board comes before the other tools, so that the blockers painted next
            // have pieces to displace and the grass at 33 has one to keep.
            tool.GenerateAllItem();
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Box), 9);
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Bush), 18);
            // Cells count 8 to a row, so 44 to 42 is a line drawn leftwards, and its record keeps
            // the drawn order 44, 43, 42.
            app.PaintDrag(tool, LegacyEditor.Template(LegacyArt.Ice), 44, 42);
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Grass), 33);
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Hat), 34);
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Honey), 35);
            // The drag names opposite corners: 52 is row 6, column 4 and 61 is row 7, column 5, so
            // the zone covers 52, 53, 60 and 61.
            app.PaintDrag(tool, LegacyEditor.Template(LegacyArt.Curtain), 52, 61);
            foreach (
                var (id, cell) in (ReadOnlySpan<(int, int)>)
                    [(Rocket, 48), (Propeller, 56), (Tnt, 57), (LightBall, 58), (Fish, 49)]
            )
                app.Paint(tool, LegacyEditor.Template(id), cell);
            // The fish is held before the box replaces it, because the slot no longer leads to it
            // afterwards.
            var fish = board.Slots[49].Item!;
            app.Paint(tool, LegacyEditor.Template(LegacyArt.Box), 49);
            (tool.editType, tool.removeType) = (EditType.Remove, RemoveType.Item);
            // The remove tool takes the plain piece at 50, which is why the record must lack an
            // item there as well as under the blockers.
            app.Tap(tool, 50);
            tool.AddCondition(LegacyArt.Box);
            tool.SetCountCondition(new() { id = LegacyArt.Box }, 2);

            // Painting over the fish took it away; every tool's element is in the record as one.
            Assert.False(fish.Node.IsActiveInTree);
            var map = tool.data;
            Assert.Equal(Gap, map.slots[64].id);
            Assert.Equal(Rocket, map.items.Single(item => item.position == 48).id);
            Assert.DoesNotContain(map.items, item => item.position is 49 or 50 or 9 or 18);
            // Blocks stand in painting order: the box at 9, the bush, the ice, then the box at 49.
            // A one-cell block lists no positions, so both boxes show an empty list.
            Assert.Equal(
                [
                    [],
                    [18, 19, 26, 27],
                    [44, 43, 42],
                    [],
                ],
                map.blocks.Select(block => block.positions)
            );
            Assert.Equal(
                [ElementTypeData.Single, ElementTypeData.Group],
                map.blocks.Take(2).Select(block => block.elementType)
            );
            Assert.Equal(
                [
                    [],
                    [52, 53, 60, 61],
                ],
                map.uppers.Select(upper => upper.positions)
            );
            Assert.Equal([LegacyArt.Grass, LegacyArt.Hat], map.bottoms.Select(bottom => bottom.id));
            // Grass is a bottom layer, so the piece above it stays in the record, unlike the
            // pieces under the box and the bush.
            Assert.Contains(map.items, item => item.position == 33);

            // The name is typed with a backslash, yet the file is read back under forward slashes,
            // and its missing folder is created on the way.
            tool.inputFileName = @"Tests\Sketch";
            Assert.True(tool.SaveFile());
            // This snapshot is taken before the test run, as the state that both stopping and
            // loading must bring back.
            var painted = board.Layers();
            var saved = BoardTool.Files.ReadText("Data/LegacyMaps/Tests/Sketch.txt");
            Assert.Equal(MapText.Write(map), saved);
            Assert.Contains(app.LogEntries, entry => entry.Message == "Folder created at: Data/LegacyMaps/Tests");

            tool.StartTest();
            app.Frame();
            app.Drag(board, 0, 1);
            // The four specials are set off together so that their effects overlap when the test
            // is stopped.
            foreach (var cell in (ReadOnlySpan<int>)[48, 56, 57, 58])
                app.Tap(tool, cell);
            app.Frames(3);
            // Something must be in flight at this point, or the empty check after StopTest would
            // prove nothing.
            Assert.NotEmpty(board.Strays());
            tool.StopTest();
            // Time runs on after the stop so that a delayed effect which outlived it would show as
            // a stray or as a changed layer.
            app.Run(3);
            Assert.Empty(board.Strays());
            Assert.Equal(painted, board.Layers());

            // The board is emptied first, so that the layers compared below can only come from the
            // loaded file.
            tool.ClearMap();
            Assert.Empty(board.Slots);
            Assert.True(tool.LoadMap());
            app.Run(1);
            Assert.Equal(painted, board.Layers());
            Assert.Empty(board.Strays());
        });

    [Fact]
    public void LeavingTheSceneDuringATestLeavesNothingActingOnTheNextBoard() =>
        Launch.Run(app =>
        {
            var tool = LegacyEditor.Open(app);
            tool.AddSpawnData(0, new() { ids = [0, 1, 2, 3] });
            tool.GenerateAllItem();
            foreach (var (id, cell) in (ReadOnlySpan<(int, int)>)[(Rocket, 40), (Propeller, 41), (LightBall, 42)])
                app.Paint(tool, LegacyEditor.Template(id), cell);
            tool.StartTest();
            app.Frame();
            foreach (var cell in (ReadOnlySpan<int>)[40, 41, 42])
                app.Tap(tool, cell);
            app.Frames(2);
            // The scene is reloaded two frames after the taps, while the specials are still at
            // work, and then runs on so that leftovers have time to touch the new board.
            Scene.Load(LegacyEditorScene.Name);
            app.Run(3);
            // The instance is read again because the reload brings a new tool and board; the one
            // opened above belongs to the scene that was left.
            var next = BoardTool.instance!;
            Assert.True(next.board!.Strays().Count == 0, string.Join(" | ", next.board!.Strays()));
            // An untouched board is 9 × 8 = 72 cells, each written as 0:-/-/-/-.
            Assert.Equal(
                string.Join(' ', Enumerable.Repeat("0:-/-/-/-", 9 * LegacyEditor.Columns)),
                next.board!.Layers()
            );
        });

    [Fact]
    public void EveryLineOfThePanelIsInReachAndMoreThanHalfAScreenfulShowsAtOnce() =>
        Launch.Run(app =>
        {
            var (panel, _) = PanelAtTop(app);
            app.Frame();
            // A dozen lines show at once, the values that only show among them, and every line that edits or presses
            // can be scrolled to and used.
            Assert.True(Rows(panel).Count(row => app.CanClick(Editor(row))) >= 9);
            var reached = new HashSet<string>();
            // Lines are matched to rows by label, so lines that share a label count as one.
            var used = panel.Lines.Where(line => !line.IsReadOnly).Select(line => line.Label).ToList();
            // The loop ends once no label is missing; the cap of 200 turns makes an unreachable
            // line fail the check below instead of hanging the test.
            for (var turns = 0; turns < 200 && used.Except(reached).Any(); turns++)
            {
                foreach (var row in Rows(panel).Where(row => app.CanClick(Editor(row))))
                    reached.Add(row.label.Text);
                // The wheel turns over a row that can be clicked now, since an earlier row may
                // have scrolled out of the list.
                app.Wheel(TestApp.PointOf(Rows(panel).First(row => app.CanClick(Editor(row))).label), -0.5f);
                app.Frames(3);
            }
            Assert.Empty(used.Except(reached));
        });

    [Fact]
    public void EachNotchOfTheWheelScrollsThePanelWhileThePointerRestsOnIt() =>
        Launch.Run(app =>
        {
            var (panel, list) = PanelAtTop(app);
            // The pointer is placed once and then left alone, so the later notches must work
            // without any movement of it.
            app.MoveTo(TestApp.PointOf(Rows(panel).First().label));
            var seen = new List<float> { list.Content.AnchoredPosition.Y };
            for (var notch = 0; notch < 3; notch++)
            {
                InputFeed.Wheel(-1);
                app.Frames(2);
                seen.Add(list.Content.AnchoredPosition.Y);
            }
            // Four positions make three neighbouring pairs, and each must grow strictly: a single
            // notch that does nothing fails the test.
            Assert.True(seen.Zip(seen.Skip(1)).All(pair => pair.Second > pair.First), string.Join(", ", seen));
        });

    // A line that only shows its value is switched off, and the wheel over its box turns the panel all the same.
    [Fact]
    public void TheWheelScrollsThePanelOverTheValueOfALineThatCannotBeEdited() =>
        Launch.Run(app =>
        {
            var (panel, list) = PanelAtTop(app);
            HashSet<string> left = ["Value means", "Next means", "testing", "Cake cell"];
            // Assert.Subset takes the superset first: the four labels must all be read-only lines,
            // while the panel may have others.
            Assert.Subset(panel.Lines.Where(line => line.IsReadOnly).Select(line => line.Label).ToHashSet(), left);
            for (var turns = 0; turns < 40 && left.Count > 0; turns++)
            {
                var before = list.Content.AnchoredPosition.Y;
                // A row counts only when its value box is under the pointer, not just its label.
                // Otherwise the list is turned by a visible label until one of the wanted boxes
                // appears.
                if (Rows(panel).FirstOrDefault(row => left.Contains(row.label.Text) && IsShown(Value(row))) is { } row)
                {
                    app.Wheel(TestApp.PointOf(Value(row)), -0.5f);
                    app.Frames(2);
                    Assert.True(list.Content.AnchoredPosition.Y > before, $"The wheel over '{row.label.Text}'");
                    left.Remove(row.label.Text);
                }
                else
                    app.Wheel(TestApp.PointOf(Rows(panel).First(row => IsShown(row.label)).label), -0.5f);
            }
            Assert.Empty(left);
        });

    [Fact]
    public void NotchesThatComeInOneFrameScrollThePanelByEachOfThem() =>
        Launch.Run(app =>
        {
            var (panel, list) = PanelAtTop(app);
            app.MoveTo(TestApp.PointOf(Rows(panel).First().label));
            var start = list.Content.AnchoredPosition.Y;
            InputFeed.Wheel(-1);
            app.Frames(2);
            var one = list.Content.AnchoredPosition.Y - start;
            for (var notch = 0; notch < 3; notch++)
                InputFeed.Wheel(-1);
            app.Frames(2);
            // The single notch sets the unit and the three in one frame add to it: if one moves
            // the list 30, the total must be 120, where merged notches would give 60.
            Assert.Equal(4 * one, list.Content.AnchoredPosition.Y - start, 2);
        });

    // The editor's panel with its list scrolled to the first line.
    private static (InspectorPanel, ScrollView) PanelAtTop(TestApp app)
    {
        LegacyEditor.Open(app);
        var panel = Scene.Find<InspectorPanel>()!;
        app.Frames(2);
        var list = panel.rows.Node.FindInParents<ScrollView>()!;
        // A vertical progress of 1 is the top of the list, and scrolling down raises the content's
        // Y from there.
        list.Progress = new(0, 1);
        return (panel, list);
    }

    /// <summary>
    /// Inactive rows are left out. Each call searches the tree again, so callers see the rows as
    /// they stand after a scroll.
    /// </summary>
    private static IEnumerable<InspectorRow> Rows(InspectorPanel panel) =>
        panel.rows.Node.FindAllInChildren<InspectorRow>().Where(row => row.Node.IsActive);

    /// <summary>
    /// Takes the first active widget that can hold the value, trying the read-only box last; a row
    /// with none of them active throws.
    /// </summary>
    private static SceneObject Value(InspectorRow row) =>
        ((SceneObject[])[row.number, row.text, row.choice, row.toggle, row.shown]).First(value => value.Node.IsActive);

    /// <summary>Whether the pointer would land on it there, within the panel's list.</summary>
    private static bool IsShown(SceneObject widget) =>
        Ui.Pick(TestApp.PointOf(widget)) is { } hit && (hit == widget.Node || hit.IsUnder(widget.Node));

    /// <summary>
    /// Tries the widgets that can be used first and falls back to the label, so a row without an
    /// active one still gives a point to aim at.
    /// </summary>
    private static SceneObject Editor(InspectorRow row) =>
        ((SceneObject[])[row.fold, row.button, row.number, row.text, row.choice, row.toggle, row.label]).First(editor =>
            editor.Node.IsActive
        );
}
