namespace Nerolith.Legacy;

/// <summary>Widens the camera on a screen narrower than 9:16, once the board has changed in both its dimensions.</summary>
public sealed class TestAutoScaleCamera : Component
{
    private const float Portrait = 0.5625f;

    /// <summary>The screen's size in pixels; the window's letterbox is always the design's.</summary>
    public static Func<(int Width, int Height)> ScreenPixels { get; set; } = () => (Screen.Width, Screen.Height);

    public Camera? cam;
    public float ratioScreen;
    public float orthographicSizeBase = 5.5f;
    public int screenWidth;
    public int screenHeight;
    public int lastRow;
    public int lastColumn;

    protected override void OnFrame()
    {
        if (
            BoardManager.instance is not { Slots.Length: > 0 } live
            || live.Rows == lastRow
            || live.Columns == lastColumn
        )
            return;
        (lastRow, lastColumn) = (live.Rows, live.Columns);
        (screenWidth, screenHeight) = ScreenPixels();
        ratioScreen = (float)screenWidth / screenHeight;
        if (ratioScreen < Portrait && cam is not null)
            cam.Size = Portrait / ratioScreen * orthographicSizeBase;
    }
}
