namespace Nerolith.Testing;

// Looking at the game without a display. Points and areas are in design pixels, y up.
public sealed partial class TestApp
{
    private const int FilmstripWidth = 1600;
    private const int FilmstripGap = 4;

    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The colour that the screen shows at a point.</summary>
    public Color ColorAt(Vector2 point)
    {
        var pixel = Capture(Rect.Around(point, Vector2.One), 1)[0, 0];
        return new Color(pixel.X, pixel.Y, pixel.Z, pixel.W);
    }

    /// <summary>Saves the screen, or an area of it, as a PNG file.</summary>
    public void Screenshot(string path, float scale = 0.5f, Rect? area = null) =>
        Png.Save(Capture(area ?? WholeScreen, scale), path);

    /// <summary>Plays on, and saves pictures taken <paramref name="interval"/> seconds apart as one sheet.</summary>
    public void Filmstrip(string path, int frames, float interval, Rect? area = null, int columns = 6)
    {
        var shown = area ?? WholeScreen;
        columns = Math.Min(columns, frames);
        var scale = Math.Min(1, FilmstripWidth / (columns * shown.Width));
        var (width, height) = ((int)(shown.Width * scale) + FilmstripGap, (int)(shown.Height * scale) + FilmstripGap);
        var sheet = new Bitmap(columns * width, (frames + columns - 1) / columns * height);
        for (var i = 0; i < frames; i++)
        {
            Run(i == 0 ? 0 : interval);
            sheet.Paste(Capture(shown, scale), i % columns * width, i / columns * height);
        }
        Png.Save(sheet, path);
    }

    private static Bitmap Capture(Rect area, float scale) => new SoftwareRaster(area, scale).Play(RenderQueue.Draw());
}
