using Nerolith.Sort;

namespace Nerolith.Workbench.SortHexGen;

/// <summary>
/// Keeps both boards whole in the room that the panels leave, whatever size and tile a build was given: after each
/// build the boards stand centred one above the other, each on a slab fitted to it, and the camera draws back along
/// its own line of sight until both show within that room.
/// </summary>
internal sealed class BoardFraming : Component
{
    /// <summary>Round a board, inside its slab's frame, and between the two slabs; in world units.</summary>
    private const float Margin = 0.3f;
    private const float Gap = 0.5f;

    /// <summary>What stands above a board's plane, and below it, that the frame must hold too.</summary>
    private const float Rise = 0.2f;
    private const float Depth = 0.15f;

    public HexBoardGenerator upper = null!;
    public HexBoardGenerator lower = null!;
    public MeshRenderer upperSlab = null!;
    public MeshRenderer lowerSlab = null!;
    public Camera camera = null!;

    /// <summary>The corners of the room the boards show in, in design pixels, y up.</summary>
    public Vector2 roomLow;
    public Vector2 roomHigh;

    protected override void OnCreate()
    {
        upper.Built += Frame;
        lower.Built += Frame;
    }

    protected override void OnDestroy()
    {
        upper.Built -= Frame;
        lower.Built -= Frame;
    }

    /// <summary>Lays the boards out again and fits the camera to them.</summary>
    public void Frame()
    {
        var low = Place(lower, lowerSlab, 0);
        var high = Place(upper, upperSlab, low.Max.Y + Gap);
        Fit(Rect.FromCorners(Vector2.Min(low.Min, high.Min), Vector2.Max(low.Max, high.Max)));
    }

    /// <summary>Centres a board across, with its slab's near edge at a depth; gives the slab's extent in x-z.</summary>
    private static Rect Place(HexBoardGenerator board, MeshRenderer slab, float nearEdge)
    {
        var extent = Extent(board);
        var shift = new Vector3(-extent.Center.X, 0, nearEdge + Margin - extent.Min.Y);
        board.Node.Position += shift;
        var size = extent.Size + new Vector2(2 * Margin);
        var center = extent.Center + new Vector2(shift.X, shift.Z);
        slab.Mesh = Slab(new(center.X, board.Node.Position.Y - 0.08f, center.Y), size);
        return Rect.Around(center, size);
    }

    /// <summary>The tiles' extent in x-z, a whole tile round each centre.</summary>
    private static Rect Extent(HexBoardGenerator board)
    {
        if (board.tiles.Count == 0)
            return Rect.Around(new(board.Node.Position.X, board.Node.Position.Z), Vector2.Zero);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var tile in board.tiles.Values)
        {
            var at = new Vector2(tile.Position.X, tile.Position.Z);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return Rect.FromCorners(min - new Vector2(board.hexSize), max + new Vector2(board.hexSize));
    }

    /// <summary>
    /// Aims at the middle of the room and draws back until every corner of the boards' box shows inside it: the
    /// nearest such distance, found by halving, since a farther eye only shrinks the picture toward that middle.
    /// </summary>
    private void Fit(Rect area)
    {
        var target = new Vector3(area.Center.X, 0, area.Center.Y);
        var along = camera.ScreenRay((roomLow + roomHigh) / 2).Direction;
        var (near, far) = (0.5f, 500f);
        for (var step = 0; step < 40; step++)
        {
            var middle = (near + far) / 2;
            camera.Node.Position = target - along * middle;
            if (Shows(area))
                far = middle;
            else
                near = middle;
        }
        camera.Node.Position = target - along * far;
    }

    private bool Shows(Rect area)
    {
        foreach (var x in (ReadOnlySpan<float>)[area.Min.X, area.Max.X])
        foreach (var y in (ReadOnlySpan<float>)[-Depth, Rise])
        foreach (var z in (ReadOnlySpan<float>)[area.Min.Y, area.Max.Y])
        {
            var seen = camera.WorldToScreen(new(x, y, z));
            if (seen.X < roomLow.X || seen.Y < roomLow.Y || seen.X > roomHigh.X || seen.Y > roomHigh.Y)
                return false;
        }
        return true;
    }

    /// <summary>A dark slab in a gold frame, lying under a board.</summary>
    public static Mesh Slab(Vector3 center, Vector2 size) =>
        new MeshBuilder()
            .Box(center, new(size.X + 0.2f, 0.1f, size.Y + 0.2f), Palette.Gold)
            .Box(center + new Vector3(0, 0.01f, 0), new(size.X, 0.1f, size.Y), Palette.Board)
            .Build();
}
