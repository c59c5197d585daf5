/*
 * Builds the level editor popup and wires its controls to the component that runs it. Build
 * creates the shared controls first, then Top and Pages lay them out, add the rest and store what
 * they make in the popup's fields. The list objectsEdit grows along the way: Top assigns it, then
 * Pages and Build append to it, so that order must hold. Lists that grow at run time are given an
 * inactive template row, through Rows or RowsOf. The introduction page carries its own component
 * and takes nothing from the popup.
 */
using Nerolith.Match3;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Content;

/// <summary>
/// The level editor's panel: the board's size, modes, seeds and files above the board, and below it the pages of
/// painting, goals, spawns and the introduction, which leave the board free.
/// </summary>
internal static class EditorPanel
{
    private const float Width = 1060;
    /// <summary>
    /// The width that rows may fill, 1000, which leaves 30 on each side of the panel.
    /// </summary>
    private const float Inner = Width - 60;
    private const float Line = 76;
    private const float Label = 34;
    /// <summary>
    /// With the tab row of 60 and the gap of 8, a page takes 418 of the bottom panel's 480.
    /// </summary>
    private const float PageHeight = 350;

    /// <summary>The two panels, the board between them, and their room from the screen's edges.</summary>
    private const float TopHeight = 600;
    private const float TopDrop = 4;
    private const float BottomHeight = 480;
    private const float BottomRaise = 4;
    /// <summary>
    /// From the panel's top edge to the first row. Six rows of Line height with gaps of 10 take
    /// 506, so with this drop they reach 546 of the panel's 600.
    /// </summary>
    private const float RowsDrop = 40;
    private const float TestHeight = 160;

    [Template("Popups/" + PopupPath.TOOL_GENERATE_MAP)]
    private static ToolGenerateMapPopup Build()
    {
        var popup = new ToolGenerateMapPopup
        {
            palette = EditorPalette.Tabs,
            allItems = EditorPalette.All,
            allItemSpawner = EditorPalette.Spawners,
            textDataEditor = Catalogue(),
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
            saveBtn = Button("Save", ButtonColor.Green, 150),
            loadBtn = Button("Load", ButtonColor.Blue, 150),
            previousMapBtn = Small("<").Named("Previous level"),
            nextMapBtn = Small(">").Named("Next level"),
            fileName = TextInput(470, "folder/name"),
            moves = NumberInput(120),
            playType = Choice(280, shown: 1),
            boardDirection = Choice(200, shown: 2),
            fillMode = Choice(250, shown: 3),
            conditionMode = Choice(250, shown: 2),
            dataMode = Choice(270, shown: 3),
            seed = NumberInput(150),
            seedText = Ink("", Label, 230).Aligned(TextAlign.Left),
            addSeedBtn = Button("Add seed", ButtonColor.Blue, 210),
            testSeedBtn = Button("Try seed", ButtonColor.Grey, 200),
        };
        // The panels and their gaps take 604 at the top and 484 at the bottom; the band between
        // them is for the board. It uses the same constants as the plates below, so a change of
        // height moves both.
        popup.freeBand = LevelEditor.Band(BottomHeight + BottomRaise, TopHeight + TopDrop);
        // The rows keep their places from the top when the files are shown or hidden.
        var top = Plate("ui/panel", Width, TopHeight)
            .Anchored(Anchors.Top, 0, -TopHeight / 2 - TopDrop)
            .Blocking()
            .Holding(Column(10, Top(popup)).Pivoted(0.5f, 1).Anchored(Anchors.Top, 0, -RowsDrop));
        // The anchor places the plate's centre, so half the height is added: 240 + 4 puts the
        // lower edge 4 above the screen's. The top panel mirrors this.
        var bottom = Plate("ui/panel", Width, BottomHeight)
            .Anchored(Anchors.Bottom, 0, BottomHeight / 2 + BottomRaise)
            .Blocking()
            .Holding(Column(8, Pages(popup)).At(0, 0));
        // Appends to what Top and Pages have stored, so both must have run by now; they have,
        // since each fills its array at once and not when it is enumerated.
        popup.objectsEdit = [.. popup.objectsEdit, top.Node, bottom.Node];
        // The button that ends a test sits on this plate alone and in none of the rows. The plate
        // stays out of objectsEdit, as it belongs to the test and not to editing.
        var test = TestPanel(popup.endTestBtn, TopDrop);
        popup.testPanel = test.Node;
        return Page(popup, top, bottom, test);
    }

    /// <summary>A test shows only the button that ends it, on a plate of its own at the top.</summary>
    internal static Image TestPanel(ButtonCustom endTest, float drop) =>
        Plate("ui/panel", 440, TestHeight)
            .Anchored(Anchors.Top, 0, -TestHeight / 2 - drop)
            .Blocking()
            .Holding(endTest.At(0, 0));

    /// <summary>
    /// Lays out the rows from top to bottom and records which of them belong to editing. The files
    /// come last, so no row below them moves when they are hidden.
    /// </summary>
    private static IEnumerable<SceneObject> Top(ToolGenerateMapPopup popup)
    {
        // The widths and gaps add up to 972 of the inner 1000.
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
            popup.btnEditCondition,
            popup.btnHideEditCondition
        );
        var level = Row(12, Text("Moves", 110), popup.moves, popup.playType, Text("Fall", 80), popup.boardDirection);
        var modes = Row(12, popup.fillMode, popup.conditionMode, popup.dataMode);
        var seeds = Row(12, Text("Seed", 90), popup.seed, popup.addSeedBtn, popup.testSeedBtn, popup.seedText);
        // This row takes 978 of the inner 1000, so the name field can hardly be made wider.
        var files = Row(12, popup.previousMapBtn, popup.fileName, popup.nextMapBtn, popup.saveBtn, popup.loadBtn);
        popup.groupSave = files.Node;
        // Clear and Random fill are listed one by one, because their row also holds Test and the
        // file buttons, which are not in the list. This assigns the list and does not append, so
        // it must come before Pages.
        popup.objectsEdit = [size.Node, level.Node, modes.Node, seeds.Node, popup.clearBtn.Node, popup.randomBtn.Node];
        return [size, board, level, modes, seeds, files];
    }

    /// <summary>
    /// Tabs and pages are matched by position: the first tab belongs to Painting, the last to
    /// Introduction. A new page needs an entry at the same place in both arrays.
    /// </summary>
    private static IEnumerable<SceneObject> Pages(ToolGenerateMapPopup popup)
    {
        (string Name, string Icon)[] tabs =
        [
            ("Paint", "pieces/red"),
            ("Goals", "ui/star"),
            ("Spawns", "board/spawner"),
            ("Intro", "elements/groups/bulb"),
        ];
        // Four tabs of 236 with three gaps of 8 take 968 of the inner 1000.
        popup.pageTabs = [.. tabs.Select(tab => Tab(tab.Name, tab.Icon, 236, 60))];
        var pages = new[] { Painting(popup), Goals(popup), Spawns(popup), Introduction() };
        popup.pages = [.. pages.Select(page => page.Node)];
        var tabRow = Row(8, popup.pageTabs.Select(tab => tab.Node.Get<UiRect>()));
        // All the pages share this one box and lie in the same place.
        var shown = Box(Inner, PageHeight, pages);
        popup.objectsEdit = [.. popup.objectsEdit, tabRow.Node, shown.Node];
        return [tabRow, shown];
    }

    private static UiRect Painting(ToolGenerateMapPopup popup)
    {
        // The empty text still creates a label that can be filled later; null, as for the entries
        // below, creates a tile with a picture only.
        var tab = Tab("", "ui/white", 120, 58, labelSize: 24);
        // RowsOf takes the layout's first child as the template, so the tab must be the first; it
        // is inactive so that the pattern itself is not shown.
        popup.paletteTabs = RowsOf(Row(4, tab.Node.Get<UiRect>().Inactive()));
        var entry = Tab(null, "ui/white", 92, 92);
        popup.paletteEntries = RowsOf(
            Cells(10, 98, 98, entry.Node.Get<UiRect>().Inactive())
                .Spanning(Inner, 200)
                .Set(it => it.Alignment = new(0, 1))
        );
        popup.chosenName = Ink("", 38, 560).Aligned(TextAlign.Left);
        popup.brushValue = NumberInput(140);
        var value = Row(10, Text("Count", 110), popup.brushValue);
        popup.brushValueGroup = value.Node;
        // The count and its caption start hidden; the popup reaches them together through
        // brushValueGroup.
        value.Node.SetActive(false);
        return Box(
            Inner,
            PageHeight,
            Column(
                10,
                popup.paletteTabs.Node.Get<UiRect>(),
                popup.paletteEntries.Node.Get<UiRect>(),
                Row(20, popup.chosenName, value).Spanning(Inner, 70)
            )
        );
    }

    /// <summary>
    /// Both strips are lists with a template each: a plain button for a goal found on the board,
    /// and an icon with a target and a remove button for a chosen one. Two strips of 150 and a gap
    /// of 8 take 308 of the page's 350.
    /// </summary>
    private static UiRect Goals(ToolGenerateMapPopup popup)
    {
        popup.goalsInMap = Rows(GoalButton());
        popup.goalsChosen = Rows(ChosenGoal());
        return Box(
            Inner,
            PageHeight,
            Column(8, Strip("On the board", popup.goalsInMap), Strip("Chosen goals", popup.goalsChosen))
        );
    }

    private static UiRect Spawns(ToolGenerateMapPopup popup)
    {
        popup.spawnChoice = Choice(300, shown: 6);
        popup.countChoice = Choice(300, shown: 6);
        // The list gets what its line has left: 170 for the title, 300 for the choice and two gaps
        // of 12 make 494, and the list's 500 brings it to 994 of 1000.
        popup.spawnRows = Rows(SpawnRow(), Inner - 500);
        // A single entry, not a list, so it has no template and is active from the start.
        popup.itemSpawnByCount = CountRow();
        // Without a choice in its line the list can be wider: 170 + 12 + 810 is 992.
        popup.spawnerRows = Rows(SpawnerRow(), Inner - 190);
        return Box(
            Inner,
            PageHeight,
            Column(
                8,
                Line3("Refill", popup.spawnChoice, popup.spawnRows.Node.Get<UiRect>()),
                Line3("Count", popup.countChoice, popup.itemSpawnByCount.Node.Get<UiRect>()),
                Line3("Spawners", null, popup.spawnerRows.Node.Get<UiRect>())
            )
        );
    }

    private static UiRect Introduction()
    {
        var kind = Choice(280, shown: 3);
        var place = Button("Place title", ButtonColor.Blue, 280);
        var description = TextInput(Inner - 40, "Title of the new element");
        var hint = Ink("Press cells to highlight them", 32, Inner - 40).Tinted(InkBrown.WithAlpha(0.7f));
        var controls = Column(16, Row(16, Text("Kind", 90), kind), description, hint);
        // The title button stays outside the controls, because parentUI refers to the controls
        // alone and whatever is done to that node must not touch the button.
        var page = Box(Inner, PageHeight, Column(20, place, controls));
        page.Node.Add(
            new MapDrawNewElement
            {
                description = description,
                dropDownHighLightType = kind,
                setPositionBtn = place,
                parentUI = controls.Node,
            }
        );
        return page;
    }

    /// <summary>The game's levels, in the order of the catalogue, each attempt's file once.</summary>
    private static List<TextAssetDataForEditor> Catalogue() =>
        [
            .. ConfigAssetData
                .Match3MapConfig.configs.SelectMany(level =>
                    level.nameFile.Distinct().Select(file => $"{LevelFile.Folder}/{level.path}/{file}")
                )
                .Select(path => new TextAssetDataForEditor { path = path }),
        ];

    /// <summary>
    /// Makes a tab with a caption, or a bare tile when the text is null. It returns the component,
    /// so callers that need the rectangle for a layout ask its node for it.
    /// </summary>
    private static ToolPaletteButton Tab(string? text, string icon, float width, float height, float labelSize = 30)
    {
        // Wider and higher than the button by 8, so it shows as a rim of 4 on each side.
        var mark = Plate("ui/rounded", width + 8, height + 8).Tinted(Kit.TabViolet.WithAlpha(0.45f));
        // A bare tile of 92 gets a picture of 73.6. With a caption the picture stops at 40: a
        // height of 60 would give 42 and is cut.
        var size = text is null ? height * 0.8f : Math.Min(height * 0.7f, 40);
        var picture = Icon(icon, size);
        // The caption gets the width that the picture leaves, less 16 for the gap and the margins:
        // 236 - 40 - 16 is 180.
        Label? label = text is null ? null : Ink(text, labelSize, width - size - 16);
        SceneObject[] face = label is null ? [picture] : [Row(6, picture, label)];
        // The mark is held first, so that it lies behind the picture and the caption.
        var button = Plate("ui/inset", width, height).Holding([mark, .. face]).Pressable();
        return button.Node.Add(
            new ToolPaletteButton
            {
                button = button,
                icon = picture,
                label = label,
                mark = mark.Node,
            }
        );
    }

    /// <summary>
    /// The layout must already hold its template as the first child; an empty one fails here.
    /// </summary>
    private static RowList RowsOf(Layout layout) => layout.Node.Add(new RowList { Template = layout.Node.Children[0] });

    private static LineLayout Line3(string title, Dropdown? choice, UiRect rows) =>
        (choice is null ? Row(12, Text(title, 170), rows) : Row(12, Text(title, 170), choice, rows))
            .Spanning(Inner, 100)
            .Set(it => it.Alignment = new(0, 0.5f));

    /// <summary>
    /// Inside the call, Label is the constant text size of 34; in the signature it is the type.
    /// </summary>
    internal static Label Text(string text, float width) => Ink(text, Label, width);

    /// <summary>The size of a new board, each count between its buttons, and the button that makes it.</summary>
    internal static LineLayout SizeRow(
        (ButtonCustom Down, Label Count, ButtonCustom Up) rows,
        (ButtonCustom Down, Label Count, ButtonCustom Up) columns,
        ButtonCustom make
    ) =>
        // Within the panel's inner width, with room to spare on either side.
        Row(
            8,
            Text("Rows", 90),
            rows.Down,
            rows.Count,
            rows.Up,
            Text("Columns", 140),
            columns.Down,
            columns.Count,
            columns.Up,
            make
        );

    internal static Label Count() => Ink("0", 44, 64);

    /// <summary>
    /// The node is named after its caption, so the buttons for rows and columns share their names;
    /// the level buttons are renamed by the caller.
    /// </summary>
    internal static ButtonCustom Small(string text) =>
        PlateButton(ButtonColor.Blue, 80, Line, ButtonCaption(text, ButtonColor.Blue, 52, 60)).Named(text);

    internal static ButtonCustom Button(string text, ButtonColor color, float width) =>
        TextButton(text, color, width, Line);

    /// <summary>
    /// The list and its layout sit on the same node, so the layout can be fetched back from the
    /// list. The row of 96 and the gap of 4 leave 50 for the caption.
    /// </summary>
    private static LineLayout Strip(string title, RowList rows) =>
        Column(4, Text(title, 400).Aligned(TextAlign.Left), rows.Node.Get<LineLayout>()).Spanning(Inner, 150);

    /// <summary>
    /// Unlike RowsOf, this builds the layout itself, around the given template. The template is
    /// switched off and stays in the row as the pattern for its entries, which start from the left.
    /// At a height of 96 it has room for entries of up to 88.
    /// </summary>
    private static RowList Rows(SceneObject template, float width = Inner - 80)
    {
        var row = Row(10, template.Inactive()).Spanning(width, 96).Set(it => it.Alignment = new(0, 0.5f));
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
        // 64 + 120 + 56 and two gaps of 6 make 252, within the 260 of the entry.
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

    private static ItemSpawnDataSelect SpawnRow()
    {
        var icon = Icon("ui/white", 64);
        // Centred 30 from the middle of a plate that ends at 40, the button reaches 50 and so
        // overhangs the top right corner by 10. It is held after the icon, so that it lies over
        // it.
        var remove = Icon("ui/close", 40).Pressable().At(30, 30);
        return Plate("ui/inset", 80, 80)
            .Holding(icon, remove)
            .Node.Add(new ItemSpawnDataSelect { icon = icon, remove = remove });
    }

    /// <summary>
    /// The plate is pressable here, so the item can be changed as well as its count; 80 + 6 + 120
    /// fits the span of 220.
    /// </summary>
    private static ItemSpawnElementWithCount CountRow()
    {
        var icon = Icon("ui/white", 64);
        var button = Plate("ui/inset", 80, 80).Holding(icon).Pressable();
        var count = NumberInput(120);
        return Row(6, button, count)
            .Spanning(220, 88)
            .Node.Add(
                new ItemSpawnElementWithCount
                {
                    button = button,
                    icon = icon,
                    count = count,
                }
            );
    }

    /// <summary>
    /// The plate is not pressable, so the icon only shows which spawner the count belongs to.
    /// </summary>
    private static ItemSpawnElementTool SpawnerRow()
    {
        var icon = Icon("ui/white", 64);
        var count = NumberInput(110);
        return Row(4, Plate("ui/inset", 80, 80).Holding(icon), count)
            .Spanning(200, 88)
            .Node.Add(new ItemSpawnElementTool { icon = icon, count = count });
    }
}
