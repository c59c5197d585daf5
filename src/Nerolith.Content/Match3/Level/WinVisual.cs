/*
 * Builds the celebration that LevelScene hangs, inactive, on the board renderer as its winVisual.
 * A dim sheet, a group of rays, stars and banner, and two confetti cannons share one base draw
 * order. One clip drives the sheet and the prize by node name; parts with no explicit name, such
 * as "rays" and "banner", go by the last part of their picture path.
 */
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The two seconds of applause over a board whose goals are met.</summary>
internal static class WinVisual
{
    private const float Seconds = 2;
    /// <summary>
    /// Layers count up from here: dim 0, rays 1, stars 2, banner 3, writing 4, confetti 5.
    /// </summary>
    private const int Order = BoardOrder.Effect + 100;

    public static Node Banner() =>
        Group(
                "WinVisual",
                Solid(Color.Hex(0x0E0830).WithAlpha(0.55f), 30, 30).Order(Order).Named("Dim"),
                Group(
                    "Prize",
                    Picture("fx/rays", 12, 12).Tinted(0xFFE27A, 0.6f).Glowing().At(0, 1).Order(Order + 1),
                    Star("Left", -2.5f, 1.7f, 2.5f).Turned(18),
                    Star("Right", 2.5f, 1.7f, 2.5f).Turned(-18),
                    Star("Middle", 0, 2.3f, 3.4f),
                    Picture("hud/banner")
                        .Order(Order + 3)
                        .At(0, -0.6f)
                        .Holding(
                            Writing("Well Done!", 1.25f).Outlined(Color.Hex(0x6A0A1C)).At(0, 0.3f).Order(Order + 4)
                        )
                ),
                Cannon(-1),
                Cannon(1)
            )
            .With(new PlaySound { clip = Resources.Require<SoundClip>("level/goals-met") })
            .Playing(
                Animate("Show", Seconds)
                    .On("Dim")
                    .During(0, 0.25f)
                    .FadeIn()
                    .During(1.75f, Seconds)
                    .FadeOut()
                    .On("Prize")
                    .During(1.72f, Seconds)
                    .PopOut(0.08f)
                    .On("rays")
                    .Spin(-0.15f)
                    .During(0, 0.5f)
                    .FadeIn()
                    .On("banner")
                    .During(0, 0.45f)
                    .PopIn()
                    .On("Left")
                    .During(0.2f, 0.6f)
                    .PopIn(0.3f)
                    .On("Right")
                    .During(0.35f, 0.75f)
                    .PopIn(0.3f)
                    .On("Middle")
                    .During(0.5f, 0.95f)
                    .PopIn(0.3f)
            );

    private static SpriteRenderer Star(string name, float x, float y, float size) =>
        Picture("hud/prize-star", size, size).Named(name).At(x, y).Order(Order + 2);

    /// <summary>
    /// The side is -1 for left or 1 for right. Heading 0 is right and 90 up, so the left cannon, at
    /// x -5.5, fires at 62 degrees and the right one at 118, both upwards and inwards.
    /// </summary>
    private static ParticleEmitter Cannon(int side) =>
        Confetti(60)
            .Towards(90 + side * 28, 60)
            .Flying((10, 34), drag: 3)
            .Lasting((1.4f, 1.9f))
            .At(side * 5.5f, -3)
            .Order(Order + 5);
}
