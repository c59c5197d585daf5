/*
 * Assembles the first scene and its title card, whose single clip pops in the logo and a row of
 * pieces and then fades.
 */
namespace Nerolith.Content;

/// <summary>The first scene: it makes what lasts for the whole run, and shows the title while the next one loads.</summary>
internal static class StartScene
{
    private const float TitleSeconds = 1.8f;

    /// <summary>
    /// Each name is both a sprite under pieces and the node that the intro looks for.
    /// </summary>
    private static readonly string[] Pieces = ["blue", "green", "red", "yellow", "purple"];

    [Scene(GameContent.StartScene)]
    private static Node Start() =>
        Group(
            "Start",
            AudioContent.Manager(),
            Alone(new InitPublisherSdk()),
            Curtain.Build(),
            Title(),
            Alone(new LoadingSetup())
        );

    private static TitleCard Title()
    {
        // The clip is extended in place below. Pieces start 0.08 apart: the first pops from 0.4 to
        // 0.8, the fifth from 0.72 to 1.12, well before the fade at 1.5.
        var intro = Animate("Intro", TitleSeconds).On("Logo").During(0.05f, 0.6f).PopIn(0.1f);
        foreach (var (i, piece) in Pieces.Index())
            intro.On(piece).During(0.4f + 0.08f * i, 0.8f + 0.08f * i).PopIn(0.3f);
        intro.On("").During(TitleSeconds - 0.3f, TitleSeconds).FadeOut();

        var pieces = Row(24, Pieces.Select(piece => Icon($"pieces/{piece}", 140))).At(0, -20);
        // One above the curtain, so the title stays visible over it. Playing also adds the
        // ClipPlayer that is fetched below.
        var canvas = UiCanvas("Title", Icon("ui/backdrop").Blocking(), Logo().At(0, 380), pieces)
            .Order(Curtain.Order + 1)
            .Playing(intro);
        return canvas.Node.Add(new TitleCard { animation = canvas.Node.Get<ClipPlayer>() });
    }
}
