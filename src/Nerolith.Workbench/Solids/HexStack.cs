namespace Nerolith.Workbench;

/// <summary>
/// A pile of hexagonal discs on a cell, each a step up and toward the viewer, with its count over it. A pick takes the
/// top disc off in a burst; an empty cell fills again a moment later.
/// </summary>
internal sealed class HexStack : Component
{
    public const float Radius = 0.5f;
    public const float Thickness = 0.07f;

    /// <summary>One stacking step: up the board and toward the viewer.</summary>
    public static readonly Vector3 Step = new Vector3(0, 0.65f, -1) * Thickness;

    private static readonly Dictionary<Color, Mesh> discs = [];
    private static readonly Quaternion Upright = Maths.Turn(new Vector3(-90, 0, 0));

    private readonly List<MeshRenderer> pile = [];
    private readonly List<Color> colors = [];

    public int[] Discs { get; set; } = [];
    public WorldText? Label { get; set; }
    public ParticleEmitter? Burst { get; set; }

    public void Pop()
    {
        if (pile.Count == 0)
            return;
        var (top, color) = (pile[^1], colors[^1]);
        pile.RemoveAt(pile.Count - 1);
        colors.RemoveAt(colors.Count - 1);
        if (Burst is not null)
            PoolManager.SpawnFor(Burst, top.Node.Position, 1).Set(it => it.Color = color).Play();
        top.Node.Destroy();
        ShowCount();
        if (pile.Count == 0)
            Tween.After(0.8f, Fill).For(this);
    }

    protected override void OnStart() => Fill();

    private void Fill()
    {
        foreach (var id in Discs)
        {
            var color = Palette.Pieces[id];
            var disc = new MeshRenderer { Mesh = Disc(color) };
            var node = new Node("Disc").Add(disc).Node;
            node.SetParent(Node, keepWorldPose: false);
            (node.LocalPosition, node.LocalRotation) = (Step * pile.Count, Upright);
            pile.Add(disc);
            colors.Add(color);
        }
        ShowCount();
    }

    private void ShowCount()
    {
        if (Label is null)
            return;
        Label.Text = pile.Count > 0 ? pile.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        Label.Node.LocalPosition = Step * (pile.Count + 1) + new Vector3(0, 0.12f, -0.05f);
    }

    private static Mesh Disc(Color color) =>
        discs.TryGetValue(color, out var mesh)
            ? mesh
            : discs[color] = MeshShapes.HexPrism(Radius * 0.92f, Thickness * 0.9f, color);
}
