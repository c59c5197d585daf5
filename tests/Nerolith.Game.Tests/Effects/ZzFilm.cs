/*
 * Plays a nine-by-nine board, taps cell (0, 0) and saves what follows as a filmstrip image in
 * eight columns; it asserts nothing, so only an exception fails it.
 */
namespace Nerolith.Game.Tests;

public sealed class ZzFilm
{
    [Fact]
    public void Film() =>
        Launch.Run(app =>
        {
            var level = app.StartLevel(
                "T R T G T B T Y T\nG T B T Y T R T G\nT R T G T B T Y T\nB G R Y B G R Y B\nT Y T R T G T B T\nG B Y T R T G B Y\nT R T G T B T Y T\nR G B Y R G B Y R\nT B T R T G T R T"
            );
            level.Tap((0, 0));
            app.Filmstrip("/tmp/win/shots/film2.png", 24, 1 / 30f, columns: 8);
        });
}
