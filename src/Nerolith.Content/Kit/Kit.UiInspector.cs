/*
 * Assembles a foldable panel with two dropdowns side by side above a scrolling list of property
 * lines. One line is built as an inactive template for the row list, and it carries a control for
 * each kind of value. The finished parts are handed to InspectorPanel and InspectorRow, which need
 * these references to work the widgets.
 */
using Nerolith.UI;

namespace Nerolith.Content;

// The inspector panel of the designers' tools, compact enough to leave most of a level in view.
public static partial class Kit
{
    /// <summary>
    /// Leaves 4 pixels above and below the controls of 50.
    /// </summary>
    private const float LineHeight = 58;

    /// <summary>A panel with a violet tab that folds it away; anchor it where it covers least.</summary>
    public static InspectorPanel Inspector(float width = 1040, float height = 820)
    {
        var inner = width - 90;
        // The shares 0.63 and 0.35 and the gap of 0.02 in the row below add up to the whole inner
        // width.
        var (objects, components) = (Choice(inner * 0.63f, 10, 56), Choice(inner * 0.35f, 6, 56));
        var line = InspectorLineView(inner - 20);
        var column = Column(4, line.Inactive()).Set(it => it.Padding = new(0, 8));
        var rows = column.Node.Add(new RowList { Template = line.Node });
        // With a height of 820 the list is 610 tall and, moved down by 45, has its top at 260,
        // which is 12 below the dropdowns.
        var list = Plate("ui/inset", inner, height - 210).Holding(Scroller(inner - 10, height - 226, column));
        var body = Panel(
            width,
            height,
            Row(inner * 0.02f, objects, components).At(0, height / 2 - 110),
            list.At(0, -45)
        );
        var tab = TitleTab("Inspector", 400).Pressable();
        // The tab is a sibling of the body, not its child, so it remains when the body is hidden.
        var panel = Box(width, height, body, tab.Node.Get<UiRect>())
            .Named("Inspector")
            .Node.Add(
                new InspectorPanel
                {
                    objects = objects,
                    components = components,
                    rows = rows,
                    fold = tab,
                    body = body.Node,
                }
            );
        return panel;
    }

    private static InspectorRow InspectorLineView(float width)
    {
        var (left, room) = (width * 0.42f, width * 0.58f);
        // Gives the centre for a control whose left edge is to lie where the label ends: in a line
        // of 930, a width of 324 is centred at about 553.
        float At(float size) => left + size / 2;
        var foldMark = Ink("+", 40, 50).Anchored(Anchors.Right, -34);
        // Spans the whole line and comes first, so that the other widgets lie over it.
        var fold = Plate("ui/rounded", width, LineHeight)
            .Tinted(TabViolet.WithAlpha(0.12f))
            .Holding(foldMark)
            .Pressable();
        var label = Ink("", 32, left - 16).Aligned(TextAlign.Left).Anchored(Anchors.Left, left / 2 + 8);
        // The controls from here to the read-only text start at the same place and would overlap
        // if shown together.
        var toggle = Switch(50).Anchored(Anchors.Left, At(50));
        var number = NumberInput(room * 0.6f, height: 50).Anchored(Anchors.Left, At(room * 0.6f));
        var text = TextInput(room, height: 50).Anchored(Anchors.Left, At(room));
        var choice = Choice(room, 6, 50).Anchored(Anchors.Left, At(room));
        // The 70 pixels left free hold the fold mark, which reaches 59 in from the right edge.
        var shown = Ink("", 30, room - 70)
            .Aligned(TextAlign.Left)
            .Tinted(InkBrown.WithAlpha(0.7f))
            .Anchored(Anchors.Left, At(room - 70));
        var button = TextButton("", ButtonColor.Blue, width * 0.6f, 54);
        return Box(width, LineHeight, fold, label, toggle, number, text, choice, shown, button)
            .Named("Line")
            .Node.Add(
                new InspectorRow
                {
                    label = label,
                    toggle = toggle,
                    number = number,
                    text = text,
                    choice = choice,
                    button = button,
                    buttonLabel = button.Node.FindInChildren<Label>()!,
                    fold = fold,
                    foldMark = foldMark,
                    shown = shown,
                }
            );
    }
}
