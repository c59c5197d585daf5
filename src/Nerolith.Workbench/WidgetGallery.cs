/*
 * Lays out the kit's widgets on one canvas, with buttons that open the overlays. The dialog goes
 * by name: the button asks PopupManager for DialogName, and SampleDialog is registered as the
 * template under that name. The slider is live, since CustomTimeScale reads it, while the progress
 * bar shows a fixed fill. Trying is also used by other scenes for their buttons.
 */
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Workbench;

/// <summary>A scene in which every widget of the kit, a dialog, a toast, the spotlight and the curtain can be tried.</summary>
internal static class WidgetGallery
{
    /// <summary>
    /// Used both to open the dialog and in its template's path; the two must agree or the dialog
    /// isn't found.
    /// </summary>
    private const string DialogName = "WidgetGalleryDialog";

    private static readonly string[] Colors = ["red", "blue", "green", "yellow", "purple"];

    [Scene("Widgets")]
    private static Node Build()
    {
        var gold = Counter("ui/coin", out var amount);
        amount.Text = "1000";
        var speed = SliderBar(520, new Slider { Min = 0.1f, Max = 2 });
        var bar = Bar(520, out var fill, "ui/bar-fill-gold");
        fill.FillAmount = 0.35f;
        // The cells are 440 by 170 and Trying's default button 410 by 144, which leaves 30 between
        // columns and 26 between rows.
        var buttons = Cells(
            2,
            440,
            170,
            Trying("Dialog", ButtonColor.Green, () => PopupManager.Open(DialogName, LayerPopup.Sub1)),
            Trying("Toast", ButtonColor.Blue, () => PopupManager.ShowToast("Not enough gold")),
            Trying("Curtain", ButtonColor.Orange, () => TranslationScene.Show(TranslationScene.Hide)),
            Trying("Spotlight", ButtonColor.Red, () => Spotlight(gold.Rect))
        );
        var canvas = UiCanvas(
            "Widgets",
            Icon("ui/backdrop"),
            gold.Anchored(Anchors.TopLeft, 220, -110),
            RoundButton("ui/gear").Anchored(Anchors.TopRight, -130, -110).Holding(Badge(out _, "3")),
            Panel(
                    980,
                    1500,
                    TitleTab("Widgets"),
                    Column(40, buttons, Titled("Speed", speed), Titled("Progress", bar), Pieces())
                )
                .At(0, -100)
        );
        // Spotlight calls BlackEffectFocus statically, so the scene carries an instance of it here
        // beside the main canvas.
        return Group(
            "Gallery",
            canvas.With(new CustomTimeScale { slider = speed }),
            FocusCanvas(new BlackEffectFocus(), 260, 72)
        );
    }

    /// <summary>
    /// The path is the popup folder plus the name, while PopupManager.Open is given the name alone.
    /// </summary>
    [Template(PopupManager.PopupResourcePath + DialogName)]
    private static PopupBase SampleDialog() =>
        Dialog(
            new PopupBase(),
            "Out of moves",
            860,
            900,
            Plate("ui/inset", 680, 280).At(0, 170).Holding(Row(40, Icon("ui/heart", 170), Icon("ui/star", 170))),
            Ink("Texts wrap, shrink and take <color=#D92B4B>colour</color> when they are asked to.")
                .Within(680, 150)
                .At(0, -70),
            PlateButton(
                    ButtonColor.Green,
                    560,
                    160,
                    Row(14, ButtonCaption("Play on").Snug(), Icon("ui/coin", 80), ButtonCaption("700").Snug())
                )
                .At(0, -280)
                .Closing(),
            CloseButton().Closing()
        );

    /// <summary>A text button that tries something, its caption sized for the button.</summary>
    internal static ButtonCustom Trying(
        string text,
        ButtonColor color,
        Action action,
        float width = 410,
        float height = 144
    ) => TextButton(text, color, width, height).Set(it => it.onClick += action);

    /// <summary>
    /// The fixed title width of 280 makes the widgets of successive rows start at the same place.
    /// </summary>
    private static LineLayout Titled(string title, SceneObject widget) =>
        Row(30, Ink(title, 56, 280).Aligned(TextAlign.Left), widget);

    private static Image Pieces()
    {
        // The index runs left to right through the operators: 2 gives 6 % 7 = 6, then 6 % 5 = 1,
        // blue. The colours repeat every seven icons, out of step with the five columns. The 37
        // icons fill eight rows, 1280 high, so the 596-high scroller has something to scroll.
        var grid = Cells(
            5,
            160,
            160,
            Enumerable.Range(0, 37).Select(i => Icon($"pieces/{Colors[i * 3 % 7 % Colors.Length]}"))
        );
        return Plate("ui/inset", 850, 620).Holding(Scroller(830, 596, grid));
    }

    private static void Spotlight(UiRect target)
    {
        BlackEffectFocus.Show(target);
        // Nothing else here takes the spotlight away, so it is timed to go after 1.5.
        Tween.After(1.5f, BlackEffectFocus.Hide);
    }
}
