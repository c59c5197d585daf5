using Nerolith.Sort;

namespace Nerolith.Workbench.SortScripts;

/// <summary>A tap on a cell of board 1 points the path finder and the neighbour rings at it, and sets the finder off.</summary>
internal sealed class CellTapper : Component
{
    private const float Reach = 0.45f;

    public TestFindPath? finder;
    public TestHexa? neighbours;

    protected override void OnFrame()
    {
        if (!Input.Pressed || Ui.IsPointerOver || Camera.Main is not { } camera)
            return;
        if (BoardInGame.Current is not { } board || Under(camera.ScreenRay(Input.Pointer), board) is not { } cell)
            return;
        neighbours?.position = cell.position;
        if (finder is null)
            return;
        (finder.position, finder.isFind) = (cell.position, true);
    }

    /// <summary>The cell of board 1 nearest to where the ray crosses the board's face.</summary>
    private static SlotHexa? Under(Ray ray, BoardInGame board)
    {
        if (MathF.Abs(ray.Direction.Z) < 1e-6f)
            return null;
        var point = ray.At(-ray.Origin.Z / ray.Direction.Z);
        SlotHexa? nearest = null;
        foreach (var cell in board.slots)
            if (Vector3.Distance(cell.Node.Position with { Z = 0 }, point) < Reach)
                nearest = cell;
        return nearest;
    }
}
