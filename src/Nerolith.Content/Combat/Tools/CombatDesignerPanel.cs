/*
 * Builds the combat designer's popup and hands it the controls and nodes it works with. The
 * controls are made first, then laid out in rows, and the rows are put on plates. The popup is
 * given groups of nodes for editing, for a group's children and for a test, so each group must
 * hold what belongs to that state.
 */
using Nerolith.Match3;
using Nerolith.UISystem;
using static Nerolith.Content.EditorPanel;

namespace Nerolith.Content;

/// <summary>The combat designer's panel: a strip above the boards, and one below them while a group's children wait.</summary>
internal static class CombatDesignerPanel
{
    private const float Width = 1060;
    /// <summary>
    /// Matches the largest child count among the spawners in CombatPalette; a spawner with three
    /// children would need a third input here.
    /// </summary>
    private const int Children = 2;
    private const float TopHeight = 420;
    private const float TopDrop = 4;

    [Template("Popups/" + PopupPath.TOOL_GENERATE_CHALLENGE_COMBAT)]
    private static ToolGenerateChallengeCombatPopup Build()
    {
        var popup = new ToolGenerateChallengeCombatPopup
        {
            rowText = Count(),
            columnText = Count(),
            rowUp = Small("+"),
            rowDown = Small("-"),
            columnUp = Small("+"),
            columnDown = Small("-"),
            newMapBtn = Button("New wave", ButtonColor.Green, 220),
            dropAllItem = Choice(470, shown: 9),
            inputHealth = NumberInput(130),
            removing = Switch(),
            testBtn = Button("Test", ButtonColor.Green, 170),
            endTestBtn = Button("End test", ButtonColor.Orange, 200),
            inputFileName = TextInput(560, "folder/name"),
            saveBtn = Button("Save", ButtonColor.Green, 170),
            loadBtn = Button("Load", ButtonColor.Blue, 170),
            childHealth = [.. Enumerable.Range(0, Children).Select(_ => NumberInput(130))],
        };
        var size = SizeRow(
            (popup.rowDown, popup.rowText, popup.rowUp),
            (popup.columnDown, popup.columnText, popup.columnUp),
            popup.newMapBtn
        );
        var paint = Row(12, Text("Paint", 100), popup.dropAllItem, Text("Health", 120), popup.inputHealth);
        // Erase is a row of its own inside play, so it can be listed in objectsEdit without the
        // Test button beside it.
        var erase = Row(8, Text("Erase", 100), popup.removing);
        var play = Row(24, erase, popup.testBtn);
        var files = Row(12, popup.inputFileName, popup.saveBtn, popup.loadBtn);
        popup.objectsEdit = [size.Node, paint.Node, files.Node, erase.Node];
        // The boards show between the panel and what may come up at the foot: the children's panel, the linking button.
        popup.freeBand = LevelEditor.Band(140, TopHeight + TopDrop);
        // The plate is placed by its centre: -210 - 4 = -214 puts its top edge 4 below the
        // screen's top and its lower edge at 424, the upper value of freeBand.
        var top = Plate("ui/panel", Width, TopHeight)
            .Anchored(Anchors.Top, 0, -TopHeight / 2 - TopDrop)
            .Blocking()
            .Holding(Column(10, size, paint, play, files).At(0, 0));
        // Centred at 80 and 120 high, it covers 20 to 140 from the foot, which is where freeBand's
        // 140 comes from.
        var children = Plate("ui/panel", 640, 120)
            .Anchored(Anchors.Bottom, 0, 80)
            .Blocking()
            .Holding(Row(12, [Text("Children's health", 300), .. popup.childHealth]).At(0, 0));
        popup.childPanel = children.Node;
        // Added in a second step, because the plate can only be made once its rows exist.
        popup.objectsEdit = [.. popup.objectsEdit, top.Node];
        var test = TestPanel(popup.endTestBtn, TopDrop);
        popup.testPanel = test.Node;
        return Page(popup, top, children, test);
    }
}
