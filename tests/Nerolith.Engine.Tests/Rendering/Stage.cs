namespace Nerolith.Engine.Tests.Rendering;

/// <summary>Plain shapes to draw, and what the screen then shows at a point of the world.</summary>
internal static class Stage
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>A square two units wide at the origin.</summary>
    public static SpriteRenderer Square(Color color, int order = 0, Node? parent = null) =>
        Show(
            new SpriteRenderer
            {
                Sprite = Sprite.White,
                Size = new(2, 2),
                Color = color,
                Order = order,
            },
            parent
        );

    public static T Show<T>(T component, Node? parent = null)
        where T : Component
    {
        Scene.Add(new Node().Add(component)).Node.SetParent(parent, keepWorldPose: false);
        return component;
    }

    public static Color Sees(this TestApp app, float x = 0, float y = 0) =>
        app.ColorAt(Vector2.Transform(new Vector2(x, y), Camera.MainView));

    /// <summary>The corners of all triangles that are drawn, in design pixels.</summary>
    public static Vector2[] Corners() =>
        [
            .. RenderQueue
                .Draw()
                .Picture.Batches.ToArray()
                .SelectMany(batch => batch.Vertices.ToArray())
                .Select(it => it.Position),
        ];

    public static Rect Extent() => Rect.FromCorners(Corners().Aggregate(Vector2.Min), Corners().Aggregate(Vector2.Max));
}
