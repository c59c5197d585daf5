namespace Nerolith.Match3;

/// <summary>Copies a colour onto a renderer each frame, so that animating the field tints it.</summary>
public sealed class TestFlash : Component
{
    public Renderer mesh = null!;
    public Color color = Color.White;

    protected override void OnFrame() => mesh.Color = color;
}
