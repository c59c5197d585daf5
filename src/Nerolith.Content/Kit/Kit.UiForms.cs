/*
 * Builds input controls by laying plates, icons and text out under one node, then adding the
 * control component to that node with references to its parts. Text and number fields share one
 * builder, while a dropdown takes its rows from a separate line template. Inner measures are
 * mostly shares of the height, so a control keeps its proportions when it is made more compact.
 */
namespace Nerolith.Content;

// Form widgets for the designers' tools: fields, toggles and dropdowns, compact and on cream.
public static partial class Kit
{
    private const float FieldHeight = 64;

    /// <summary>The violet of tabs, behind selected text and on the current entry of a list.</summary>
    public static Color TabViolet => Color.Hex(0x6A4FE0);

    public static TextField TextInput(float width, string placeholder = "", float height = FieldHeight) =>
        FieldOn(new TextField(), width, height, placeholder);

    public static NumberField NumberInput(float width, bool wholeNumbers = true, float height = FieldHeight) =>
        FieldOn(new NumberField { WholeNumbers = wholeNumbers }, width, height, "0");

    /// <summary>
    /// The tick is a child of the plate and is also handed to the toggle as its mark.
    /// </summary>
    public static Toggle Switch(float size = FieldHeight)
    {
        var mark = Icon("ui/tick", size * 0.78f);
        return Plate("ui/inset", size, size).Blocking().Holding(mark).Node.Add(new Toggle { Mark = mark });
    }

    /// <summary>A dropdown whose list of at most <paramref name="shown"/> rows opens below it.</summary>
    public static Dropdown Choice(float width, int shown = 6, float height = FieldHeight)
    {
        var rowHeight = height;
        // The row is only a template for the list, so it is made inactive before the column holds
        // it.
        var row = DropdownLine(width - 36, rowHeight);
        var column = Column(2, row.Inactive()).Set(it => it.Padding = new(0, 6));
        var rows = column.Node.Add(new RowList { Template = row.Node });
        // Each row counts 2 extra for the column's gap, and more than 12 rows never make the list
        // taller: 6 rows of 64 give 6 * 66 + 20 = 416.
        var listHeight = Math.Min(shown, 12) * (rowHeight + 2) + 20;
        var scroll = Scroller(width - 16, listHeight - 16, column);
        // Reaches far past the screen to catch presses outside the list. It must stay the first
        // child, behind the list's blocking plate, or it would cover the rows.
        var beside = Box(20000, 20000).Blocking().Set(it => it.Node.Add(new Button()));
        // The offset leaves 4 pixels below the control: with heights 64 and 416 the centre is at
        // -244 and the top at -36, under an edge at -32.
        var list = Box(width, listHeight, beside, Plate("ui/inset", width, listHeight).Blocking().Holding(scroll))
            .Named("List")
            .At(0, -(height + listHeight) / 2 - 4)
            .Inactive();
        var icon = Icon("ui/white", height * 0.7f).Anchored(Anchors.Left, height * 0.5f);
        // Adding half the text's width to the anchor offset puts its left edge at 0.95 of the
        // height, clear of the icon.
        var caption = Ink("", height * 0.48f, width - height * 1.9f)
            .Aligned(TextAlign.Left)
            .Anchored(Anchors.Left, height * 0.95f + (width - height * 1.9f) / 2);
        var chevron = Icon("ui/chevron", height * 0.5f).Anchored(Anchors.Right, -height * 0.45f);
        return Plate("ui/inset", width, height)
            .Blocking()
            .Holding(icon, caption, chevron, list)
            .Node.Add(
                new Dropdown
                {
                    Caption = caption,
                    Icon = icon,
                    List = list,
                    Beside = beside.Node.Get<Button>(),
                    Rows = rows,
                    Scroll = scroll,
                }
            );
    }

    private static DropdownRow DropdownLine(float width, float height)
    {
        var mark = Plate("ui/rounded", width, height).Tinted(TabViolet.WithAlpha(0.22f));
        var icon = Icon("ui/white", height * 0.72f).Anchored(Anchors.Left, height * 0.5f);
        // The text starts one height from the left, past the icon, and ends 0.2 of the height
        // before the right edge.
        var text = Ink("", height * 0.46f, width - height * 1.2f)
            .Aligned(TextAlign.Left)
            .Anchored(Anchors.Left, height + (width - height * 1.2f) / 2);
        return Box(width, height, mark, icon, text)
            .Named("Entry")
            .Blocking()
            .Node.Add(
                new DropdownRow
                {
                    Text = text,
                    Icon = icon,
                    Mark = mark,
                }
            );
    }

    private static T FieldOn<T>(T field, float width, float height, string placeholder)
        where T : TextField
    {
        var size = height * 0.5f;
        var caret = Plate("ui/white", 4, height * 0.62f).Tinted(InkBrown);
        var selection = Plate("ui/white", 0, height * 0.66f).Tinted(TabViolet.WithAlpha(0.35f));
        // Without shrinking, long text keeps its size and runs past the field, where the clip
        // below cuts it off.
        var display = Ink("", size, width)
            .Aligned(TextAlign.Left)
            .Set(it => it.Style = it.Style with { Shrink = false });
        var hint = Ink(placeholder, size, width - 32).Aligned(TextAlign.Left).Tinted(InkBrown.WithAlpha(0.4f));
        (field.Display, field.Caret, field.Selection, field.Placeholder) = (display, caret, selection, hint);
        // Selection and caret are children of the text, so they move along with it; the hint stays
        // apart.
        return Plate("ui/inset", width, height)
            .Blocking()
            .Clipped()
            .Holding(hint, display.Holding(selection, caret))
            .Node.Add(field);
    }
}
