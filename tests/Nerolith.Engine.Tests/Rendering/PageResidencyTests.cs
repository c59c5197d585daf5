namespace Nerolith.Engine.Tests.Rendering;

public class PageResidencyTests
{
    private static readonly TexturePage Shared = new("art/shared.0.page", 4, 4);
    private static readonly TexturePage HomeOnly = new("art/home.0.page", 4, 4);
    private static readonly TexturePage LevelOnly = new("art/level.0.page", 4, 4);

    [Fact]
    public void ASettledSceneLetsGoOnceOfWhatItHasNotDrawnAndTakesItBackWhenDrawn() =>
        Launch.Run(app =>
        {
            Catalogue.AddScene("Level", () => new Node());
            using var residency = new PageResidency();
            Assert.Equal(
                (true, true, false),
                (residency.Draw(Shared), residency.Draw(HomeOnly), residency.Draw(Shared))
            );

            Scene.Load("Level");
            app.Frame();
            residency.Draw(Shared);
            residency.Draw(LevelOnly);
            app.Run((float)PageResidency.SettleSeconds - 0.1f);
            Assert.Empty(residency.Leaving());

            app.Run(0.2f);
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
            residency.Draw(LevelOnly);
            app.Run(10);
            Assert.Empty(residency.Leaving());

            PageResidency.ScreenClosed();
            residency.Draw(Shared);
            app.Run((float)PageResidency.SettleSeconds + 0.1f);
            Assert.Equal([LevelOnly], residency.Leaving());
        });

    [Fact]
    public void ALoadBeforeSettlingCountsOnlyTheLatestScene() =>
        Launch.Run(app =>
        {
            Catalogue.AddScene("Level", () => new Node());
            Catalogue.AddScene("Home", () => new Node());
            using var residency = new PageResidency();
            residency.Draw(Shared);
            residency.Draw(HomeOnly);

            Scene.Load("Level");
            app.Frame();
            residency.Draw(HomeOnly);
            Scene.Load("Home");
            app.Frame();
            residency.Draw(Shared);
            app.Run((float)PageResidency.SettleSeconds + 0.1f);
            Assert.Equal([HomeOnly], residency.Leaving());
        });
}
