/*
 * Supplies the UI tests with canvases in the scene and with widgets that the pointer can hit.
 */
namespace Nerolith.Engine.Tests;

/// <summary>Builds small widget trees in the scene.</summary>
internal static class Widgets
{
    public static UiRect NewCanvas(int order = 0) =>
        Scene.Add(new Node("Canvas").Add(new Canvas { Order = order })).Node.Get<UiRect>();

    public static UiRect Child(this UiRect parent, float width, float height, float x = 0, float y = 0)
    {
        var rect = new Node { LocalPosition = new(x, y, 0) }.Add(new UiRect { Size = new(width, height) });
        rect.Node.Add(new Image { BlocksPointer = true });
        // Keeps x and y as an offset within the parent; keeping the world pose would turn them
        // into a place on the canvas.
        rect.Node.SetParent(parent.Node, keepWorldPose: false);
        return rect;
    }
}
