namespace Nerolith.Content;

// Pictures and text in the world, measured in world units.
public static partial class Kit
{
    /// <summary>The sprite at a path under content/art, without its ending.</summary>
    public static Sprite Art(string path) => Resources.Require<Sprite>(path);

    /// <summary>A sprite at its own size, on a node named after the last part of its path.</summary>
    public static SpriteRenderer Picture(string path) =>
        new Node(Path.GetFileName(path)).Add(new SpriteRenderer { Sprite = Art(path) });

    /// <summary>A sprite at a given size: sliced if it has borders, otherwise stretched.</summary>
    public static SpriteRenderer Picture(string path, float width, float height) =>
        Picture(path)
            .Set(it =>
                (it.Size, it.Mode) = (
                    new(width, height),
                    it.Sprite!.Border.IsEmpty ? SpriteMode.Plain : SpriteMode.Sliced
                )
            );

    /// <summary>A rectangle of one colour.</summary>
    public static SpriteRenderer Solid(Color color, float width, float height) =>
        Picture("ui/white", width, height).Tinted(color);

    /// <summary>White text with a dark outline and a shadow; <paramref name="size"/> is the height of an em.</summary>
    public static WorldText Writing(string text, float size = 0.5f) =>
        Alone(new WorldText { Text = text, Style = new TextStyle(size) }).Outlined(Color.Hex(0x2B1766));

    /// <summary>A mask of the shape of the sprite at <paramref name="path"/>, or else a rectangle.</summary>
    public static SpriteMask Mask(MaskChannel channel, float width, float height, string? path = null) =>
        Alone(
            new SpriteMask
            {
                Channel = channel,
                Size = new(width, height),
                Sprite = path is null ? null : Art(path),
            }
        );

    /// <summary>Renderers that sort among themselves and take one place in the scene's order.</summary>
    public static SortingGroup Stack(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).Add(new SortingGroup());

    /// <summary>Everything that the default camera sees is 10.8 units wide and 19.2 tall.</summary>
    public static Camera MainCamera(float size = Camera.DefaultSize) => Alone(new Camera { Size = size }).At(0, 0, -10);

    /// <summary>The look of a selected piece.</summary>
    public static Material Highlighted(float amount = 0.35f) => new() { Highlight = amount };

    extension<T>(T self)
        where T : Renderer
    {
        public T Order(int order) => self.Set(it => it.Order = order);

        public T OnLayer(SortingLayer layer) => self.Set(it => it.Layer = layer);

        /// <summary>Adds light to what lies behind instead of covering it.</summary>
        public T Glowing() => self.Set(it => it.Additive = true);

        public T Inside(MaskChannel channel) => self.Set(it => it.Masking = Masking.Inside(channel));

        public T Outside(MaskChannel channel) => self.Set(it => it.Masking = Masking.Outside(channel));
    }

    extension<T>(T self)
        where T : SceneObject, ITinted
    {
        public T Tinted(Color color) => self.Set(it => it.Color = color);

        /// <summary>With a colour written as 0xRRGGBB.</summary>
        public T Tinted(int rgb, float alpha = 1) => self.Tinted(Color.Hex(rgb).WithAlpha(alpha));

        public T Faded(float alpha) => self.Tinted(self.Color.WithAlpha(alpha));
    }

    extension(SpriteRenderer self)
    {
        public SpriteRenderer Flipped(bool x = true, bool y = false) => self.Set(it => (it.FlipX, it.FlipY) = (x, y));

        public SpriteRenderer Tiled() => self.Set(it => it.Mode = SpriteMode.Tiled);

        public SpriteRenderer Filled(FillKind kind, float amount = 1) =>
            self.Set(it => (it.Mode, it.FillKind, it.FillAmount) = (SpriteMode.Filled, kind, amount));
    }

    extension(WorldText self)
    {
        /// <summary><see cref="Color.Clear"/> takes the outline and the shadow away.</summary>
        public WorldText Outlined(Color color) =>
            self.Set(it => it.Style = it.Style with { Outline = color, Shadow = color });

        /// <summary>Wraps the text within an area, and shrinks it if that is not enough.</summary>
        public WorldText Within(float width, float height) =>
            self.Set(it => (it.Size, it.Style) = (new(width, height), it.Style with { Wrap = true }));
    }
}
