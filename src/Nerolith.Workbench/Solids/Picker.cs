namespace Nerolith.Workbench;

/// <summary>
/// Picks the solid under a press through the camera: it lights up until the next pick, and a stack gives up its top
/// disc. G, or the button, switches the debug drawing of boxes and the road's points.
/// </summary>
internal sealed class Picker : Component
{
    private const float Glow = 0.45f;

    private readonly List<MeshRenderer> lit = [];

    public Label? Caption { get; set; }
    public SplinePath? Road { get; set; }

    public static void SwitchDebugDrawing() => DebugDraw.IsOn = !DebugDraw.IsOn;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.G))
            SwitchDebugDrawing();
        if (Input.Pressed && !Ui.IsPointerOver && Picking.Under(Input.Pointer) is { } hit)
            Pick(hit.Collider.Node);
        if (DebugDraw.IsOn)
            DrawDebug();
    }

    private void Pick(Node picked)
    {
        foreach (var renderer in lit)
            renderer.Material.Highlight = 0;
        lit.Clear();
        lit.AddRange(picked.Tree().SelectMany(node => node.Components.OfType<MeshRenderer>()));
        foreach (var renderer in lit)
            renderer.Material.Highlight = Glow;
        picked.Find<HexStack>()?.Pop();
        if (Caption is not null)
            Caption.Text = $"Picked: {picked.Name}";
    }

    private void DrawDebug()
    {
        foreach (var box in Scene.FindAll<BoxCollider>())
        {
            var transform =
                Matrix4x4.CreateScale(box.Size) * Matrix4x4.CreateTranslation(box.Center) * box.Node.WorldMatrix;
            DebugDraw.WireBox(transform, box.IsTrigger ? Palette.Gold : Palette.Pieces[2]);
        }
        if (Road is null)
            return;
        for (var i = 0; i < Road.Points.Count; i++)
        {
            var point = Road.Node.ToWorld(Road.Points[i]);
            if (i % 3 == 0)
                DebugDraw.WireSphere(point, 0.12f, Palette.Cream);
            else
                DebugDraw.Line(
                    Road.Node.ToWorld(Road.Points[i % 3 == 1 ? i - 1 : (i + 1) % Road.Points.Count]),
                    point,
                    Palette.Pieces[1]
                );
        }
    }
}
