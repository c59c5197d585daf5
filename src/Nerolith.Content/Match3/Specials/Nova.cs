/*
 * Builds the templates for a pair of light balls, in two steps. The pair item holds the charge,
 * the burst, the sounds and the blast template "Blasts/Wave", which it finds by path. The charge
 * clip and the item's delay share ChargeSeconds, so the balls meet just as the delay ends. The
 * wave's box and its two ring pictures share one width, duration and growth curve, so what is seen
 * keeps pace with what is hit.
 */
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>Two light balls: they spiral together, and a rainbow wave rolls over the whole board.</summary>
public static class Nova
{
    /// <summary>
    /// Both the item's delay and the length of the charge clip; splitting them would set off the
    /// blast before or after the balls meet.
    /// </summary>
    private const float ChargeSeconds = 0.8f;
    private const float WaveSeconds = 1;

    /// <summary>Wide enough to reach the far corner of the combat board from any cell.</summary>
    private const float WaveWidth = 36 * Tile.Size;

    // Slow over the board, where it is watched, and quick over the empty space beyond.
    private static readonly Curve Growth = Curve.Straight((0, 0.04f), (0.7f, 0.45f), (1, 1));

    [Template("Specials/LightBallLightBall")]
    private static LightBallLightBall Pair() =>
        SpecialItems.Combination(
            new LightBallLightBall
            {
                logicExecute = Template<BlastExecutor>("Blasts/Wave"),
                timeDelay = ChargeSeconds,
                templateEffect = Charge(),
                templateExplosion = Burst(),
                clipStart = SpecialItems.Sound("nova-charge"),
                clipEnd = SpecialItems.Sound("nova"),
            },
            ItemId.LightBallLightBall,
            "specials/light-ball"
        );

    /// <summary>
    /// Each front is a single particle that lives as long as the box grows and follows the same
    /// curve. The rainbow ring runs at 1.15 of the box's width and the glowing ring at 0.7. By
    /// Growth, the box is 16.2 tiles wide after 0.7 of its time and covers the other 19.8 in the
    /// last 0.3.
    /// </summary>
    [Template("Blasts/Wave")]
    private static ExecuteShockWaveLogic Wave() =>
        Alone(
                new ExecuteShockWaveLogic
                {
                    sizeBox = new(WaveWidth),
                    duration = WaveSeconds,
                    curve = Growth,
                }
            )
            .Holding(Front("specials/rainbow-ring", 1.15f), Front("fx/ring", 0.7f).Glowing());

    private static ParticleEmitter Front(string picture, float share) =>
        Particles(picture)
            .Bursting(1)
            .Lasting(WaveSeconds)
            .Sized(WaveWidth * share, Growth)
            .Fading(1, 1, 0.8f, 0)
            .Order(BoardOrder.Effect + 8);

    /// <summary>
    /// The clip finds its nodes by name, so a group renamed here must be renamed in the clip too.
    /// The orbit turns 900 degrees, two and a half turns, while the balls swing out to 1.1 on
    /// opposite sides and return to 0, where they meet.
    /// </summary>
    private static Node Charge() =>
        Group(
                "Charge",
                Fireworks.Veil(0x14082E, BoardOrder.Effect - 1),
                Picture("fx/rays", 12, 12).Tinted(0xC9A8FF).Glowing().Order(BoardOrder.Effect),
                Picture("fx/glow", 6, 6).Glowing().Order(BoardOrder.Effect + 9),
                Fireworks.Inrush(5, Fireworks.Rainbow),
                Group("orbit", Ball("left", Fireworks.Ice), Ball("right", 0xFF6AD5))
            )
            .Playing(
                Animate("Charge", ChargeSeconds)
                    .On("veil")
                    .Fade(0, 0.5f, 0.6f)
                    .On("rays")
                    .Spin(-0.3f)
                    .Scale(0.1f, 1)
                    .On("glow")
                    .Eased(Ease.InCubic)
                    .Scale(0.2f, 1.2f)
                    .On("orbit")
                    .Scale(1, 1.6f, 1.5f)
                    .Eased(Ease.InQuad)
                    .Turn(0, 900)
                    .On("left")
                    .MoveX(-0.3f, -1.1f, -0.8f, 0)
                    .On("right")
                    .MoveX(0.3f, 1.1f, 0.8f, 0)
            );

    private static Node Ball(string name, int hue) =>
        Group(
            name,
            Tail(hue, 1.1f, 0.16f).Order(BoardOrder.Effect + 4),
            Picture("specials/light-ball").Order(BoardOrder.Effect + 6)
        );

    private static Node Burst() =>
        Group(
            "Nova",
            Fireworks.ScreenFlash(0.8f),
            Flash(0xFFFFFF, 12).Lasting(0.5f),
            Fireworks.Rays(0xFFFFFF, 22, 0.8f),
            Sparks(count: 48)
                .Colored(Fireworks.Rainbow)
                .Flying((14, 36), drag: 3)
                .Sized((1.2f, 2))
                .Lasting((0.4f, 0.7f))
                .Fading(1, 1, 0),
            Fireworks
                .Embers(90, 26, Fireworks.Rainbow)
                .Sized((0.3f, 0.8f))
                .Set(it => it.Sprites = [Art("fx/star"), Art("fx/spark")])
        );
}
