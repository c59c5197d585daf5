using Nerolith.Legacy;

namespace Nerolith.Workbench.Legacy;

/// <summary>Widens the camera when a map is loaded whose board and frame would not fit across the screen.</summary>
internal sealed class BoardFit : Component
{
    /// <summary>World units kept free on each side of the board: its frame and a little air.</summary>
    private const float Margin = 0.75f;

    public BoardManager? board;
    public Camera? cameraMain;

    /// <summary>The camera's size on a board that fits.</summary>
    public float least;

    private int columns;

    protected override void OnFrame()
    {
        if (board is null || cameraMain is null || board.Columns == columns)
            return;
        columns = board.Columns;
        var halfWidth = columns * board.tileSize.X / 2 + Margin;
        cameraMain.Size = MathF.Max(least, halfWidth / Screen.Aspect);
    }
}
