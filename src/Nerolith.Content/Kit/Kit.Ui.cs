namespace Nerolith.Content;

// Rectangles and their places, in design pixels with y up. `At` measures from the anchors, by default the middle.
public static partial class Kit
{
    /// <summary>The root of a screen's widgets. It is an overlay until it is given a camera.</summary>
    public static Canvas UiCanvas(string name, params IEnumerable<SceneObject> children) =>
        new Node(name).Add(new Canvas()).Sized(Screen.Width, Screen.Height).Holding(children);

    /// <summary>An invisible rectangle of a fixed size.</summary>
    public static UiRect Box(float width, float height, params IEnumerable<SceneObject> children) =>
        Alone(new UiRect()).Named("Box").Sized(width, height).Holding(children);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static UiRect Pane(string name, params IEnumerable<SceneObject> children) =>
        new Node(name).Add(new UiRect()).Filling().Holding(children);

    extension<T>(T self)
        where T : SceneObject
    {
        public T Sized(float width, float height) => self.Reshaped(rect => rect.Size = new(width, height));

        /// <summary>Ties a widget to a part of its parent, with its pivot this far from there.</summary>
        public T Anchored(Anchors anchors, float x = 0, float y = 0) =>
            self.Reshaped(rect => (rect.Anchors, rect.AnchoredPosition) = (anchors, new(x, y)));

        /// <summary>The point that is placed, scaled and turned about, as fractions from the bottom left.</summary>
        public T Pivoted(float x, float y) => self.Reshaped(rect => rect.Pivot = new(x, y));

        /// <summary>Stretches a widget over its parent, less a margin all round.</summary>
        public T Filling(float margin = 0) => self.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom) =>
            self.Anchored(Anchors.Fill).Reshaped(rect => rect.SetOffsets(new(left, bottom), new(-right, -top)));

        /// <summary>Stops the pointer within the rectangle, whether anything is drawn there or not.</summary>
        public T Blocking() =>
            self.Set(it =>
                (it.Node.Find<Graphic>() ?? it.Node.Add(new Image { Color = Color.Clear })).BlocksPointer = true
            );

        /// <summary>Hides whatever the children show outside the rectangle.</summary>
        public T Clipped() => self.With(new UiClip());

        /// <summary>Lets a widget and its children fade as one.</summary>
        public T Grouped(float alpha = 1) => self.Set(it => it.Node.FindOrAdd<UiGroup>().Alpha = alpha);

        /// <summary>Scales sprites, skeletons or particles made in world units for a place on a canvas.</summary>
        public T InPixels() => self.Scaled(Sprite.UnitsPerWorld);

        private T Reshaped(Action<UiRect> change) => self.Set(it => change(it.Node.FindOrAdd<UiRect>()));
    }
}
