using Nerolith.Match3;

namespace Nerolith.Content;

// Ready-made effects, sized for one tile and over within about a second. Group them, scale them (by 100 on a canvas),
// and change them with the words for particles. Colours are written as 0xRRGGBB.
public static partial class Kit
{
    private const int WarmLight = 0xFFF1B8;

    private static readonly Curve Dwindling = Curve.Through((0, 1), (0.65f, 0.9f), (1, 0));
    private static readonly Curve Twinkling = Curve.Through((0, 0), (0.2f, 1), (1, 0));
    private static readonly Curve Swelling = Curve.Through((0, 0.25f, 3), (0.4f, 0.85f), (1, 1));

    /// <summary>Shards of one colour that fly up and fall.</summary>
    public static ParticleEmitter Debris(int color, int count = 8) => Debris(count, "fx/shard").Colored(color);

    /// <summary>Pieces of something that broke, drawn from pictures of their own.</summary>
    public static ParticleEmitter Debris(int count, params string[] pictures) =>
        Particles(pictures)
            .Bursting(count)
            .Lasting((0.5f, 0.8f))
            .Sized((0.3f, 0.54f), Dwindling)
            .Around((0.1f, 0.35f))
            .Towards(90, 170)
            .Flying((3, 7), drag: 1.6f)
            .Falling(20)
            .Spinning(540)
            .Order(BoardOrder.Effect + 2);

    /// <summary>Glints that drift outwards.</summary>
    public static ParticleEmitter Sparkles(int color = WarmLight, int count = 7) =>
        Particles("fx/spark")
            .Colored(color, 0xFFFFFF)
            .Bursting(count)
            .Lasting((0.35f, 0.65f))
            .Sized((0.3f, 0.6f), Twinkling)
            .Around((0.1f, 0.4f))
            .Flying((1.5f, 4), drag: 5)
            .Order(BoardOrder.Effect + 4);

    /// <summary>Glints that come and go over an area, until stopped.</summary>
    public static ParticleEmitter Glitter(float width = 1, float height = 1, float perSecond = 4) =>
        Sparkles().Streaming(perSecond).Across(width, height).Around(0).Flying(0).Lasting((0.5f, 0.9f));

    /// <summary>Hot streaks that shoot outwards.</summary>
    public static ParticleEmitter Sparks(int color = 0xFFC94A, int count = 12) =>
        Particles("fx/streak")
            .Colored(color, WarmLight)
            .Bursting(count)
            .Lasting((0.25f, 0.45f))
            .Sized((0.55f, 0.85f), Dwindling)
            .Around(0.35f)
            .Flying((5, 11), drag: 7)
            .Streaked(0.02f)
            .Order(BoardOrder.Effect + 4);

    /// <summary>A brief ball of light.</summary>
    public static ParticleEmitter Flash(int color = WarmLight, float size = 2) =>
        Particles("fx/glow")
            .Colored(color)
            .Bursting(1)
            .Lasting(0.28f)
            .Sized(size, Curve.Of(0.6f, 1, 1))
            .Fading(1, 0.7f, 0)
            .Glowing()
            .Order(BoardOrder.Effect + 3);

    /// <summary>A ring that races out to a diameter.</summary>
    public static ParticleEmitter ShockRing(int color = WarmLight, float size = 2) =>
        Particles("fx/ring")
            .Colored(color)
            .Bursting(1)
            .Lasting(0.38f)
            .Sized(size, Swelling)
            .Fading(1, 0.6f, 0)
            .Glowing()
            .Order(BoardOrder.Effect + 1);

    /// <summary>A puff of dust or smoke.</summary>
    public static ParticleEmitter Smoke(int color = 0xF3EDFA, int count = 7) =>
        Particles("fx/smoke")
            .Colored(color)
            .Bursting(count)
            .Lasting((0.45f, 0.75f))
            .Sized((0.55f, 0.9f), Swelling)
            .Fading(0.9f, 0.7f, 0)
            .Around((0.1f, 0.3f))
            .Flying((1, 2.6f), drag: 5)
            .Falling(-2)
            .Spinning(70);

    /// <summary>Paper that shoots up some four units and flutters down for two seconds.</summary>
    public static ParticleEmitter Confetti(int count = 50) =>
        Particles("fx/confetti")
            .Colored(0xFF4D6A, 0xFFD23C, 0x58D64A, 0x3AAEFF, 0xC264F5)
            .Bursting(count)
            .Lasting((1.4f, 2))
            .Sized((0.26f, 0.42f), Dwindling)
            .Towards(90, 80)
            .Flying((5, 16), drag: 3)
            .Falling(7)
            .Spinning(360)
            .Set(it => it.Tumbles = true);

    /// <summary>Light, ring, streaks and smoke together; <paramref name="size"/> is about its diameter.</summary>
    public static ParticleEmitter Blast(int color = 0xFF9A2E, float size = 2.4f) =>
        Flash(size: 3).Holding(ShockRing(size: 2.8f), Sparks(color), Fireball(color)).Scaled(size / 2.4f);

    /// <summary>A tapering tail of light behind a moving node.</summary>
    public static Trail Tail(int color = WarmLight, float width = 0.4f, float seconds = 0.25f) =>
        Alone(
                new Trail
                {
                    Sprite = Art("fx/beam"),
                    Width = width,
                    Lifetime = seconds,
                    WidthAlong = Ease.OutSine,
                    AlphaAlong = Ease.OutQuad,
                }
            )
            .Tinted(color)
            .Glowing()
            .Order(BoardOrder.Effect);

    /// <summary>A band of light between points that the game sets.</summary>
    public static Line Beam(int color = WarmLight, float width = 0.4f) =>
        Alone(new Line { Sprite = Art("fx/beam"), Width = width }).Tinted(color).Glowing().Order(BoardOrder.Effect);

    // Flames shrink away, because fading would turn them muddy against the night sky.
    private static ParticleEmitter Fireball(int color) =>
        Smoke(WarmLight, 12)
            .CoolingTo(color)
            .Lasting((0.35f, 0.6f))
            .Sized((0.8f, 1.3f), Curve.Through((0, 0.4f), (0.25f, 1), (1, 0)))
            .Fading(1, 1)
            .Flying((1, 5), drag: 5);
}
