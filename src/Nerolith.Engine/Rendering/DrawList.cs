namespace Nerolith.Engine;

/// <summary>A frame's picture as triangles. Renderers fill it; a backend plays the masks, then the picture.</summary>
public sealed partial class DrawList
{
    private static readonly Rect WholeSprite = new(0, 0, 1, 1);
    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    // In world units ahead of a camera in perspective, the nearest that a flat shape may come.
    private const float NearestFlat = 0.05f;

    private State state;

    public DrawList() => Reset(Matrix4x4.Identity, Color.Black);

    public Color Background { get; private set; }
    public BatchList Picture { get; } = new();

    /// <summary>Adds up to an image whose red, green and blue say how far each channel's masks cover a pixel.</summary>
    public BatchList Masks { get; } = new();

    public int DrawCalls => Picture.Batches.Length + Masks.Batches.Length + Solid.DrawCalls + Glass.DrawCalls;

    /// <summary>From the world to design pixels.</summary>
    public Matrix4x4 View
    {
        get => state.View;
        set => Place(state.Transform, value);
    }

    /// <summary>From the coordinates of the shapes that follow to the world.</summary>
    public Matrix4x4 Transform
    {
        get => state.Transform;
        set => Place(value, state.View);
    }

    /// <summary>Multiplies the colour of the shapes that follow.</summary>
    public ref Color Tint => ref state.Tint;

    /// <summary>The part of the screen, in design pixels, to which the shapes that follow are cut.</summary>
    public ref Rect Clip => ref state.Clip;

    /// <summary>Narrows <see cref="Clip"/> to the upright rectangle round a local area.</summary>
    public void ClipTo(Rect area)
    {
        var (a, b) = (Vector2.Transform(area.Min, state.ToScreen), Vector2.Transform(area.Max, state.ToScreen));
        Clip = Clip.Intersect(Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b)));
    }

    /// <summary>Draws a renderer at its node. Whatever it changes of the list's state ends with it.</summary>
    public void Draw(Renderer renderer)
    {
        var before = state;
        try
        {
            Transform = renderer.Node.WorldMatrix;
            renderer.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Drawing {renderer}");
        }
        state = before;
    }

    internal void Reset(Matrix4x4 view, Color background)
    {
        Background = background;
        Picture.Clear();
        Masks.Clear();
        Solid.Clear();
        Glass.Clear();
        (Tint, Clip) = (Color.White, WholeScreen);
        Place(Matrix4x4.Identity, view);
    }

    /// <summary>Lets a group's look stand for that of the shapes that follow.</summary>
    internal void Inherit(Material material, Masking masking)
    {
        if (material is not { Highlight: 0, Grey: 0 })
            state.Material = material;
        if (masking != Masking.None)
            state.Masking = masking;
    }

    private void Place(in Matrix4x4 transform, in Matrix4x4 view) =>
        (state.Transform, state.View, state.ToScreen) = (transform, view, transform * view);

    private void Add(ref Polygon shape, Sprite? sprite, in Paint paint)
    {
        sprite ??= Engine.Sprite.White;
        MapToPage(ref shape, sprite);
        Add(ref shape, sprite.Page, paint, edge: 0);
    }

    private void Add(ref Polygon shape, TexturePage page, Paint paint, byte edge)
    {
        paint.Color *= Tint;
        if (paint.Color.A <= 0 || !Project(ref shape, state.ToScreen))
            return;
        paint.Material = state.Material ?? paint.Material;
        paint.Masking = state.Masking ?? paint.Masking;
        paint.Material?.Prepare(this, ref paint);
        var look = new Look(
            Vertex.ToByte(paint.Material?.Highlight ?? 0),
            Vertex.ToByte(paint.Material?.Grey ?? 0),
            edge
        );
        Picture.Place(page, shape.Bounds).Add(shape.Corners, paint, look);
    }

    /// <summary>Moves a shape onto the screen and tells whether any of it is left after clipping.</summary>
    private bool Project(ref Polygon shape, in Matrix4x4 toScreen)
    {
        if (IsPerspective(toScreen))
            return ProjectInPerspective(ref shape, toScreen);
        foreach (ref var corner in shape.Corners)
            corner.Position = Vector3.Transform(corner.Position, toScreen);
        shape.CutTo(Clip);
        return !shape.IsEmpty;
    }

    // A flat shape in a world seen in perspective; one that reaches behind the camera is left out whole.
    private bool ProjectInPerspective(ref Polygon shape, in Matrix4x4 toScreen)
    {
        foreach (ref var corner in shape.Corners)
        {
            var seen = Vector4.Transform(new Vector4(corner.Position, 1), toScreen);
            if (seen.W < NearestFlat)
                return false;
            corner.Position = new Vector3(seen.X, seen.Y, seen.Z) / seen.W;
        }
        shape.CutTo(Clip);
        return !shape.IsEmpty;
    }

    private static bool IsPerspective(in Matrix4x4 view) => view.M14 != 0 || view.M24 != 0 || view.M34 != 0;

    private static void MapToPage(ref Polygon shape, Sprite sprite)
    {
        var (topLeft, size) = (sprite.UvMin, sprite.UvMax - sprite.UvMin);
        foreach (ref var corner in shape.Corners)
            corner.Uv = topLeft + size * new Vector2(corner.Uv.X, 1 - corner.Uv.Y);
    }

    private struct State
    {
        public Matrix4x4 View;
        public Matrix4x4 Transform;
        public Matrix4x4 ToScreen;
        public Color Tint;
        public Rect Clip;
        public Material? Material;
        public Masking? Masking;
    }
}
