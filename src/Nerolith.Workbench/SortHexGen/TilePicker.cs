using Nerolith.Sort;

namespace Nerolith.Workbench.SortHexGen;

/// <summary>
/// Names the tile under a press in the three coordinate systems of its board, and lights it and its six neighbours
/// until the next press; once a build has taken that tile away, the caption asks for a tap again.
/// </summary>
internal sealed class TilePicker : Component
{
    private const float Glow = 0.5f;

    public List<HexBoardGenerator> boards = [];
    public Label? caption;

    /// <summary>The caption while no tile is picked.</summary>
    public string prompt = "Tap a tile";

    private readonly List<MeshRenderer> lit = [];
    private Node? picked;

    protected override void OnStart() => caption?.Text = prompt;

    protected override void OnFrame()
    {
        if (picked is { IsDestroyed: true })
            Forget();
        if (!Input.Pressed || Ui.IsPointerOver || Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenRay(Input.Pointer);
        foreach (var board in boards)
            if (OnPlane(ray, board.Node.Position.Y) is { } point && board.tiles.ContainsKey(board.WorldToAxial(point)))
            {
                Pick(board, board.WorldToAxial(point));
                return;
            }
    }

    private void Pick(HexBoardGenerator board, Axial a)
    {
        Light(false);
        lit.Clear();
        Collect(board, a);
        foreach (var near in HexBoardGenerator.GetNeighbors(a))
            Collect(board, near);
        Light(true);
        picked = board.tiles[a];
        var (col, row) = HexBoardGenerator.AxialToOddROffset(a);
        caption?.Text = $"Offset {col},{row}   Axial {a}   Cube ({a.q},{a.r},{a.S})";
    }

    private void Forget()
    {
        picked = null;
        lit.Clear();
        caption?.Text = prompt;
    }

    private void Collect(HexBoardGenerator board, Axial a)
    {
        if (board.tiles.TryGetValue(a, out var tile) && !tile.IsDestroyed)
            lit.AddRange(tile.Tree().SelectMany(node => node.Components.OfType<MeshRenderer>()));
    }

    private void Light(bool isOn)
    {
        foreach (var renderer in lit)
            renderer.Material.Highlight = isOn ? Glow : 0;
    }

    /// <summary>Where the ray crosses the level plane at a height, if ahead of it.</summary>
    private static Vector3? OnPlane(Ray ray, float height)
    {
        if (MathF.Abs(ray.Direction.Y) < 1e-6f)
            return null;
        var along = (height - ray.Origin.Y) / ray.Direction.Y;
        return along > 0 ? ray.At(along) : null;
    }
}
