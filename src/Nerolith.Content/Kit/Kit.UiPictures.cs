namespace Nerolith.Content;

// Pictures, texts and bars on a canvas. None of them stops the pointer.
public static partial class Kit
{
    /// <summary>The dark brown of text on cream.</summary>
    public static Color InkBrown => Color.Hex(0x6B3410);

    /// <summary>The outline of white text, and the shade behind dialogs.</summary>
    public static Color NightViolet => Color.Hex(0x2B1766);

    /// <summary>A picture at its own size, on a node named after the last part of its path.</summary>
    public static Image Icon(string path) =>
        new Node(Path.GetFileName(path)).Add(new Image { Sprite = Art(path) }).Set(it => it.SetNativeSize());

    /// <summary>A picture fitted into a square, as is any sprite that replaces it.</summary>
    public static Image Icon(string path, float size) => Icon(path).Sized(size, size);

    /// <summary>A picture at a given size: sliced if it has borders, otherwise stretched.</summary>
    public static Image Plate(string path, float width, float height) =>
        Icon(path)
            .Sized(width, height)
            .Set(it => it.Mode = it.Sprite!.Border.IsEmpty ? ImageMode.Stretched : ImageMode.Sliced);

    /// <summary>
    /// One colour over the whole parent. It is drawn from the page of the widgets, so that the dialog over a shade
    /// joins the shade's draw call.
    /// </summary>
    public static Image Wash(Color color) =>
        Alone(
                new Image
                {
                    Sprite = Art("ui/white"),
                    Mode = ImageMode.Stretched,
                    Color = color,
                }
            )
            .Named("Wash")
            .Filling();

    /// <summary>One line of white text with a dark outline. Longer text shrinks to the width.</summary>
    public static Label Caption(string text, float size = 56, float width = 720) =>
        Ink(text, size, width).Tinted(Color.White).Outlined(NightViolet);

    /// <summary>One line of brown text, for cream panels. Longer text shrinks to the width.</summary>
    public static Label Ink(string text, float size = 48, float width = 720) =>
        Alone(
                new Label
                {
                    Text = text,
                    Style = new(size),
                    Color = InkBrown,
                }
            )
            .Sized(width, size * 1.4f);

    /// <summary>A progress bar, driven by the <see cref="Image.FillAmount"/> of its <paramref name="fill"/>.</summary>
    public static Image Bar(float width, out Image fill, string fillPath = "ui/bar-fill", float height = 64) =>
        Plate("ui/bar", width, height).Holding(fill = Plate(fillPath, 0, 0).Filling(height / 8));

    /// <summary>A red disc with a number, at its parent's top right corner.</summary>
    public static Image Badge(out Label count, string text = "0") =>
        Plate("ui/badge", 72, 72)
            .Anchored(Anchors.TopRight, -16, -16)
            .Holding(count = Caption(text, 40, 56).Outlined(Color.Hex(0x6A0A1C)));

    /// <summary>A dark plate with an icon at its left end and an amount.</summary>
    public static Image Counter(string iconPath, out Label amount, float width = 260) =>
        Plate("ui/pill", width, 72)
            .Holding(Icon(iconPath, 100).Anchored(Anchors.Left, 16), amount = Caption("0", 46, width - 96).At(24, 0));

    extension(Label self)
    {
        /// <summary><see cref="Color.Clear"/> takes the outline and the shadow away.</summary>
        public Label Outlined(Color color) =>
            self.Set(it => it.Style = it.Style with { Outline = color, Shadow = color });

        /// <summary>Wraps the text within an area, and shrinks it if that is not enough.</summary>
        public Label Within(float width, float height) =>
            self.Sized(width, height).Set(it => it.Style = it.Style with { Wrap = true });

        /// <summary>Evens out the lines of wrapped text, for a sentence that stands alone on a card.</summary>
        public Label Balanced() => self.Set(it => it.Style = it.Style with { Balance = true });

        public Label Aligned(TextAlign align) => self.Set(it => it.Style = it.Style with { Align = align });

        /// <summary>Keeps the rectangle as wide as the text, so that a row closes up round it.</summary>
        public Label Snug() => self.Set(it => (it.FitsWidth, it.Style) = (true, it.Style with { Shrink = false }));
    }
}
