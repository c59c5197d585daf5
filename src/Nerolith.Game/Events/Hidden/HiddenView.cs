using Nerolith.Match3;

namespace Nerolith.GameEvent;

/// <summary>Keeps the whole map in view below the drawing tool's panel, whatever its size.</summary>
public sealed class HiddenView : Component
{
    public Camera camera = null!;

    /// <summary>The band of the screen, bottom to top as fractions of its height, that the panel leaves free.</summary>
    public Vector2 band = new(0, 1);

    /// <summary>What lies behind the map, which grows as the camera draws back.</summary>
    public Node? scenery;

    private float ownSize;
    private Vector3 sceneryScale;
    private (int, int) fitted;

    protected override void OnCreate() => (ownSize, sceneryScale) = (camera.Size, scenery?.LocalScale ?? Vector3.One);

    /// <summary>After whatever showed a map this frame, once for each new size.</summary>
    protected override void OnLateFrame()
    {
        if (HiddenBoard.Current is not { HasMap: true } board || (board.rows, board.columns) == fitted)
            return;
        fitted = (board.rows, board.columns);
        var cells = EditorView.Cells(board.Node.Position + board.origin, board.rows, board.columns, board.tileSize);
        var size = EditorView.Frame(camera.Node, camera, cells, band, ownSize);
        scenery?.LocalScale = sceneryScale * (size / ownSize);
    }
}
