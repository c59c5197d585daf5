namespace Nerolith.Engine;

/// <summary>
/// The screen-filling root of a tree of widgets, drawn in tree order. With a camera it stands in that camera's
/// world and sorts among its sprites; without one it is an overlay whose world is the screen's design pixels.
/// </summary>
public sealed class Canvas : SortingGroup
{
    /// <summary>The canvas becomes an overlay again when this camera is destroyed.</summary>
    public Camera? Camera
    {
        get => field is { IsDestroyed: false } ? field : null;
        set
        {
            field = value;
            if (Node is not null)
                FillScreen();
        }
    }

    /// <summary>How far in front of the camera the canvas stands, in world units.</summary>
    public float Distance { get; set; } = 1;

    public bool IsOverlay => Camera is null;

    public bool TakesPointer { get; set; } = true;

    public Vector3 ScreenToWorld(Vector2 point) => Node.ToWorld((point - Screen.Center).WithZ());

    public Vector2 WorldToScreen(Vector3 world) => Node.ToLocal(world).XY + Screen.Center;

    public override void Draw(DrawList list)
    {
        if (IsOverlay)
            list.View = Matrix4x4.Identity;
        list.Tint *= Color;
        DrawTree(Node, list);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.FindOrAdd<UiRect>().Size = Screen.Size;
        FillScreen();
        Ui.Canvases.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Ui.Canvases.Remove(this);
    }

    internal void FillScreen()
    {
        // Written only when they differ, because a write invalidates every matrix below.
        var (position, scale) = Camera is { } camera
            ? (camera.Node.Position + Vector3.UnitZ * Distance, 2 * camera.Size / Screen.Height)
            : (new Vector3(Screen.Center, 0), 1);
        Layer = IsOverlay ? SortingLayer.Overlay : SortingLayer.World;
        if (Node.Position != position)
            Node.Position = position;
        if (Node.LocalScale.X != scale)
            Node.LocalScale = new(scale);
    }

    private void DrawTree(Node node, DrawList list)
    {
        var alpha = node.Find<UiGroup>()?.Alpha ?? 1;
        if (!node.IsActive || alpha <= 0)
            return;
        var (tint, clip) = (list.Tint, list.Clip);
        list.Tint = tint with { A = tint.A * alpha };
        list.Transform = node.WorldMatrix;
        for (var i = 0; i < node.Components.Count; i++)
            DrawPart(node.Components[i], list);
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], list);
        (list.Tint, list.Clip) = (tint, clip);
    }

    private void DrawPart(Component part, DrawList list)
    {
        switch (part)
        {
            case Graphic { Enabled: true, Color.A: > 0 } graphic:
                graphic.Draw(list);
                break;
            case UiClip { Enabled: true } clip:
                list.ClipTo(clip.Rect.Area);
                break;
            case Renderer { Enabled: true } renderer when renderer != this && renderer.Group == this:
                list.Draw(renderer);
                break;
        }
    }
}
