namespace Nerolith.Engine;

/// <summary>Knows the canvases on screen, and what of theirs lies under a point.</summary>
public static class Ui
{
    internal static List<Canvas> Canvases { get; } = [];

    public static bool IsPointerOver => Covers(Input.Pointer);

    public static bool Covers(Vector2 screenPoint) => Pick(screenPoint) is not null;

    /// <summary>The frontmost node that stops the pointer at a point, in design pixels.</summary>
    public static Node? Pick(Vector2 screenPoint)
    {
        (Canvas Canvas, Node Node)? front = null;
        foreach (var canvas in Canvases)
        {
            var mayWin = canvas.TakesPointer && (front is null || IsNotBehind(canvas, front.Value.Canvas));
            if (mayWin && PickBelow(canvas.Node, canvas.ScreenToWorld(screenPoint)) is { } hit)
                front = (canvas, hit);
        }
        return front?.Node;
    }

    /// <summary>Where a position of a node's world is seen, whether that world is a canvas's or the main camera's.</summary>
    public static Vector2 ToScreen(Node node, Vector3 world) =>
        node.FindInParents<Canvas>()?.WorldToScreen(world) ?? Camera.ToScreen(Camera.MainView, world);

    /// <summary>Brings canvases and layouts up to date once everything else in the frame has moved.</summary>
    internal static void Settle()
    {
        foreach (var canvas in Canvases)
            canvas.FillScreen();
        Layout.ArrangeInvalid();
    }

    private static bool IsNotBehind(Canvas canvas, Canvas other) =>
        canvas.Layer == other.Layer ? canvas.Order >= other.Order : canvas.Layer > other.Layer;

    private static Node? PickBelow(Node node, Vector3 world)
    {
        if (
            !node.IsActive
            || node.LocalScale is { X: 0 } or { Y: 0 }
            || node.Find<UiGroup>() is { BlocksPointer: false }
        )
            return null;
        if (node.Find<UiClip>() is { Enabled: true } clip && !clip.Rect.Contains(world))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (PickBelow(node.Children[i], world) is { } hit)
                return hit;
        return node.Find<Graphic>() is { Enabled: true, BlocksPointer: true } graphic && graphic.Rect.Contains(world)
            ? node
            : null;
    }
}
