/*
 * Builds the curtain that covers a change of scene. TranslationScene holds the animator with the
 * two clips, the blocker and the sound; Show closes the drapes and at its end calls LoadGamePlay
 * through the EventTransition, and Hide opens them again.
 */
namespace Nerolith.Content;

/// <summary>Two velvet drapes that meet under the logo.</summary>
internal static class Curtain
{
    /// <summary>In front of popups and spotlights.</summary>
    public const int Order = 1000;

    private const float DrapeWidth = 600;
    /// <summary>
    /// The inner edges overlap the middle by 4, so a drape moved by 610 ends 606 away from it.
    /// </summary>
    private const float Travel = DrapeWidth + 10;

    public static TranslationScene Build()
    {
        // At rest the drapes are closed but hidden; they overlap a little, so that no seam shows.
        var drapes = Pane("Drapes", Drape("Left", -1), Drape("Right", 1), Icon("title/logo").Scaled(0.86f).At(0, 80))
            .Inactive();
        var blocker = Pane("Blocker").Blocking().Inactive();
        var curtain = new TranslationScene
        {
            animator = new() { Clips = [Show(), Hide()] },
            blocker = blocker.Node,
            sound = Resources.Require<SoundClip>("ui/curtain"),
        };
        // The animator, the scene component and the relay share the canvas's node; Show calls the
        // relay there.
        UiCanvas("Curtain", drapes, blocker)
            .Order(Order)
            .With(curtain.animator, curtain, new EventTransition { translation = curtain });
        return curtain;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. The negated scale mirrors the right drape, and the
    /// centres at -296 and 296 make the two overlap by 8.
    /// </summary>
    private static Image Drape(string name, int side) =>
        Icon("title/drape").Named(name).Scaled(-side, 1).At(side * (DrapeWidth / 2 - 4), 0);

    /// <summary>
    /// The moves are offsets from the closed position. The drapes meet at 0.4 and the logo has
    /// settled by 0.55, so loading starts at 0.6 behind a closed curtain.
    /// </summary>
    private static Clip Show() =>
        Animate("Show", 0.6f)
            .On("Drapes")
            .Shown()
            .On("Left")
            .During(0, 0.4f)
            .Eased(Ease.OutCubic)
            .MoveX(-Travel, 0)
            .On("Right")
            .During(0, 0.4f)
            .Eased(Ease.OutCubic)
            .MoveX(Travel, 0)
            .On("logo")
            .During(0.2f, 0.55f)
            .PopIn(0.1f)
            .Call<EventTransition>(0.6f, relay => relay.LoadGamePlay());

    /// <summary>
    /// The logo starts to leave before the drapes part. They are hidden at 0.65, when they are
    /// fully open, which returns them to their resting state.
    /// </summary>
    private static Clip Hide() =>
        Animate("Hide", 0.7f)
            .On("Drapes")
            .During(0, 0.65f)
            .Shown()
            .On("logo")
            .During(0.1f, 0.35f)
            .PopOut(0.08f)
            .On("Left")
            .During(0.2f, 0.65f)
            .Eased(Ease.InQuad)
            .MoveX(0, -Travel)
            .On("Right")
            .During(0.2f, 0.65f)
            .Eased(Ease.InQuad)
            .MoveX(0, Travel);
}
