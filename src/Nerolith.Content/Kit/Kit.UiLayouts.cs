using Nerolith.UICustom;

namespace Nerolith.Content;

// Rows, columns and grids. They grow with their active children, also with those that come while the game runs.
public static partial class Kit
{
    public static LineLayout Row(float spacing, params IEnumerable<SceneObject> children) =>
        LaidOut("Row", new LineLayout { Spacing = spacing }, children);

    public static LineLayout Column(float spacing, params IEnumerable<SceneObject> children) =>
        LaidOut("Column", new LineLayout { Spacing = spacing, IsColumn = true }, children);

    public static GridLayout Cells(int columns, float width, float height, params IEnumerable<SceneObject> children) =>
        LaidOut("Cells", new GridLayout { Columns = columns, Cell = new(width, height) }, children)
            .Set(it => it.Rect.Width = columns * width);

    /// <summary>A clipped window on taller content, which starts at its top.</summary>
    public static ScrollCustom Scroller(float width, float height, SceneObject content) =>
        Scrolling(Box(width, height), content.Pivoted(0.5f, 1).Anchored(Anchors.Top), sideways: false);

    /// <summary>A clipped window on wider content, which starts at its left end.</summary>
    public static ScrollCustom SideScroller(float width, float height, SceneObject content) =>
        Scrolling(Box(width, height), content.Pivoted(0, 0.5f).Anchored(Anchors.Left), sideways: true);

    extension<T>(T self)
        where T : Layout
    {
        public T Padded(float x, float y) => self.Set(it => it.Padding = new(x, y)).Set(it => it.Arrange());

        /// <summary>Gives a layout a size of its own, within which its children gather or take their shares.</summary>
        public T Spanning(float width, float height) =>
            self.Set(it => it.FitsChildren = false).Sized(width, height).Set(it => it.Arrange());
    }

    private static T LaidOut<T>(string name, T layout, IEnumerable<SceneObject> children)
        where T : Layout
    {
        new Node(name).Add(layout).Holding(children);
        var sizes = layout.Node.Children.Select(child => child.Get<UiRect>().Size);
        (layout.Rect.Size, layout.FitsChildren) = (sizes.Aggregate(Vector2.Zero, Vector2.Max), true);
        layout.Arrange();
        return layout;
    }

    private static ScrollCustom Scrolling(UiRect window, SceneObject content, bool sideways)
    {
        var scroll = new ScrollCustom
        {
            Content = content.Node.Get<UiRect>(),
            Horizontal = sideways,
            Vertical = !sideways,
        };
        scroll.setup = new()
        {
            scroll = scroll,
            horizontal = sideways,
            verticle = !sideways,
        };
        window.Named("Scroller").Blocking().Clipped().With(scroll, scroll.setup).Holding(content);
        return scroll;
    }
}
