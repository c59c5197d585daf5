/*
 * Checks when texture pages are given up as scenes change and screens close. Draw reports whether
 * a page has to be brought in, and Leaving hands out the pages to let go. The tests draw pages by
 * hand and then run the clock past SettleSeconds, since a page is judged only once the scene has
 * settled.
 */
namespace Nerolith.Engine.Tests.Rendering;

public class PageResidencyTests
{
    private static readonly TexturePage Shared = new("art/shared.0.page", 4, 4);
    private static readonly TexturePage HomeOnly = new("art/home.0.page", 4, 4);
    private static readonly TexturePage LevelOnly = new("art/level.0.page", 4, 4);
    private static readonly TexturePage ModeOnly = new("art/mode.0.page", 4, 4);

    [Fact]
    public void APageGoesOnceNeitherTheSettledSceneNorTheOneBeforeHasDrawnItAndComesBackWhenDrawn() =>
        Launch.Run(app =>
        {
            Catalogue.AddScene("Level", () => new Node());
            Catalogue.AddScene("Combat", () => new Node());
            using var residency = new PageResidency();
            // The first draw of a page returns true and a repeated one false, as the page is
            // resident by then.
            Assert.Equal(
                (true, true, false),
                (residency.Draw(Shared), residency.Draw(HomeOnly), residency.Draw(Shared))
            );

            Play(app, residency, "Level", Shared, LevelOnly);
            Assert.Empty(residency.Leaving());

            Play(app, residency, "Combat", Shared);
            // HomeOnly went undrawn in both Level and Combat, while LevelOnly is kept because
            // Level came just before. Leaving names a page once, so asking again gives nothing.
            Assert.Equal([HomeOnly], residency.Leaving());
            Assert.Empty(residency.Leaving());
            Assert.Equal(
                (false, false, true),
                (residency.Draw(Shared), residency.Draw(LevelOnly), residency.Draw(HomeOnly))
            );
        });

    [Fact]
    public void WithinASceneOnlyAClosedScreenLetsGoOfWhatTheSceneThenLeavesUndrawn() =>
        Launch.Run(app =>
        {
            using var residency = new PageResidency();
            residency.Draw(Shared);
            residency.Draw(ModeOnly);
            app.Run(10);
            Assert.Empty(residency.Leaving());

            PageResidency.ScreenClosed();
            // Only Shared is drawn after the screen has closed. Nothing leaves 0.1 seconds before
            // the settle time; 0.1 seconds after it, ModeOnly does.
            residency.Draw(Shared);
            app.Run((float)PageResidency.SettleSeconds - 0.1f);
            Assert.Empty(residency.Leaving());
            app.Run(0.2f);
            Assert.Equal([ModeOnly], residency.Leaving());
        });

    /// <summary>Loads a scene and draws the pages in it until just after it has settled.</summary>
    private static void Play(TestApp app, PageResidency residency, string scene, params TexturePage[] pages)
    {
        Scene.Load(scene);
        app.Frame();
        foreach (var page in pages)
            residency.Draw(page);
        app.Run((float)PageResidency.SettleSeconds + 0.1f);
    }
}
