using Nerolith.Match3;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>The level editor's panel: a strip above the board and one below it, which leave the board free.</summary>
internal static class EditorPanel
{
    private const float Width = 1060;
    private const float Line = 76;
    private const float Label = 34;

    [Template("Popups/" + PopupPath.TOOL_GENERATE_MAP)]
    private static ToolGenerateMapPopup Build()
    {
        var popup = new ToolGenerateMapPopup
        {
            allItems = EditorPalette.All,
            rowText = Count(),
            columnText = Count(),
            rowUp = Small("+"),
            rowDown = Small("-"),
            columnUp = Small("+"),
            columnDown = Small("-"),
            newMapBtn = Button("New map", ButtonColor.Green, 230),
            clearBtn = Button("Clear", ButtonColor.Red, 170),
            randomBtn = Button("Random fill", ButtonColor.Blue, 250),
            testBtn = Button("Test", ButtonColor.Green, 170),
            endTestBtn = Button("End test", ButtonColor.Orange, 200),
            btnEditCondition = Button("Show files", ButtonColor.Grey, 230),
            btnHideEditCondition = Button("Hide files", ButtonColor.Grey, 230),
            saveBtn = Button("Save", ButtonColor.Green, 170),
            loadBtn = Button("Load", ButtonColor.Blue, 170),
            fileName = TextInput(560, "folder/name"),
            elements = Choice(470, shown: 9),
            moves = NumberInput(130),
            fillMode = Choice(250, shown: 3),
            conditionMode = Choice(250, shown: 2),
            dataMode = Choice(270, shown: 3),
            seed = NumberInput(150),
            seedText = Ink("", Label, 230).Aligned(TextAlign.Left),
            addSeedBtn = Button("Add seed", ButtonColor.Blue, 210),
            testSeedBtn = Button("Try seed", ButtonColor.Grey, 200),
            goalsInMap = Rows(GoalButton()),
            goalsChosen = Rows(ChosenGoal()),
        };
        var size = SizeRow(
            (popup.rowDown, popup.rowText, popup.rowUp),
            (popup.columnDown, popup.columnText, popup.columnUp),
            popup.newMapBtn
        );
        var board = Row(
            12,
            popup.clearBtn,
            popup.randomBtn,
            popup.testBtn,
            popup.endTestBtn,
            popup.btnEditCondition,
            popup.btnHideEditCondition
        );
        var paint = Row(12, Text("Paint", 100), popup.elements, Text("Moves", 110), popup.moves);
        var modes = Row(12, popup.fillMode, popup.conditionMode, popup.dataMode);
        var seeds = Row(12, Text("Seed", 90), popup.seed, popup.addSeedBtn, popup.testSeedBtn, popup.seedText);
        var files = Row(12, popup.fileName, popup.saveBtn, popup.loadBtn);
        popup.groupSave = files.Node;
        popup.objectsEdit = [size.Node, paint.Node, modes.Node, seeds.Node, popup.clearBtn.Node, popup.randomBtn.Node];
        var top = Plate("ui/panel", Width, 600)
            .Anchored(Anchors.Top, 0, -304)
            .Blocking()
            .Holding(Column(10, size, board, paint, modes, seeds, files).At(0, 0));
        var bottom = Plate("ui/panel", Width, 330)
            .Anchored(Anchors.Bottom, 0, 170)
            .Blocking()
            .Holding(Column(8, Strip("On the board", popup.goalsInMap), Strip("Chosen goals", popup.goalsChosen)));
        return Page(popup, top, bottom);
    }

    internal static Label Text(string text, float width) => Ink(text, Label, width);

    /// <summary>The size of a new board, each count between its buttons, and the button that makes it.</summary>
    internal static LineLayout SizeRow(
        (ButtonCustom Down, Label Count, ButtonCustom Up) rows,
        (ButtonCustom Down, Label Count, ButtonCustom Up) columns,
        ButtonCustom make
    ) =>
        Row(
            10,
            Text("Rows", 100),
            rows.Down,
            rows.Count,
            rows.Up,
            Text("Columns", 150),
            columns.Down,
            columns.Count,
            columns.Up,
            make
        );

    internal static Label Count() => Ink("0", 44, 64);

    internal static ButtonCustom Small(string text) =>
        PlateButton(ButtonColor.Blue, 80, Line, ButtonCaption(text, ButtonColor.Blue, 52, 60)).Named(text);

    internal static ButtonCustom Button(string text, ButtonColor color, float width) =>
        TextButton(text, color, width, Line);

    private static LineLayout Strip(string title, RowList rows) =>
        Column(4, Text(title, 400).Aligned(TextAlign.Left), rows.Node.Get<LineLayout>()).Spanning(Width - 80, 140);

    private static RowList Rows(SceneObject template)
    {
        var row = Row(10, template.Inactive()).Spanning(Width - 80, 96);
        return row.Node.Add(new RowList { Template = template.Node });
    }

    private static ItemConditionTool GoalButton()
    {
        var icon = Icon("ui/white", 64);
        var button = Plate("ui/inset", 88, 88).Holding(icon).Pressable();
        return button.Node.Add(new ItemConditionTool { button = button, icon = icon });
    }

    private static ItemConditionToolSelect ChosenGoal()
    {
        var icon = Icon("ui/white", 64);
        var target = NumberInput(120);
        var remove = Icon("ui/close", 56).Pressable();
        return Row(6, icon, target, remove)
            .Spanning(260, 88)
            .Node.Add(
                new ItemConditionToolSelect
                {
                    icon = icon,
                    target = target,
                    remove = remove,
                }
            );
    }
}
