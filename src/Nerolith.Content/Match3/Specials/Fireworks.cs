/*
 * Makes the particles, lights and pictures from which Blasts, Dynamite and LightBalls build their
 * effects. Explosion and Rocket assemble whole objects with a component that refers to their
 * parts, while Rays, Embers, Inrush and Veil return single layers to combine. Draw orders are
 * offsets from BoardOrder.Effect on a common scale, from the inrushing streaks at 2 to the screen
 * flash at 20, so a new layer must find its place among them. Veil names its node "veil", by which
 * clips find it.
 */
using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The fire, light and smoke of which the blasts are made. Colours are written as 0xRRGGBB.</summary>
public static class Fireworks
{
    /// <summary>
    /// It must stay const, since it is the default value of parameters here and in Blasts.
    /// </summary>
    public const int Flame = 0xFF8A1E;
    public const int Gold = 0xFFD23C;
    public const int Ice = 0x4FC8FF;
    public const int WhiteHot = 0xFFF6D0;

    /// <summary>
    /// The readonly keyword guards the field and not the elements, so nothing should write into
    /// them: LightBalls hands this same array to several emitters.
    /// </summary>
    public static readonly int[] Rainbow = [0xFF4D6A, 0xFF9A2E, 0xFFE14A, 0x58E05A, 0x3AB8FF, 0xC264F5];

    /// <summary>
    /// A puff starts at 0.35 of its size, is full at a quarter of its life and dwindles to nothing,
    /// so it does not vanish at full size.
    /// </summary>
    private static readonly Curve Billowing = Curve.Through((0, 0.35f, 4), (0.25f, 1), (0.6f, 0.8f), (1, 0));
    private static readonly Curve Shrinking = Curve.Through((0, 1), (0.4f, 0.85f), (1, 0));

    /// <summary>A fireball that fills a box so many tiles wide, and is gone within a second.</summary>
    public static TNTEffect Explosion(float tiles)
    {
        // The blast is laid out for five tiles and scaled at the end by tiles / 5, so the sizes
        // and speeds below are those of a five-tile box. 5 gives 20 flames at scale 1, 9 gives 36
        // at 1.8, and 3 gives 12 at 0.6.
        var flames = (int)(tiles * 4);
        // Hotter layers lie over cooler ones: smoke at 5, orange at 6, yellow at 7, white at 8. Of
        // the lifetimes set here the smoke's ends last, at 0.06 + 0.9 = 0.96 s, so a longer delay
        // or life would break the limit of one second.
        var blast = Flash(WhiteHot, 9)
            .Order(BoardOrder.Effect + 12)
            .Holding(
                Smoke(0x6B5A8E, flames)
                    .Sized((1.2f, 2), Billowing)
                    .Fading(0.9f, 0.9f, 0.5f)
                    .Lasting((0.6f, 0.9f))
                    .Flying((6, 13), drag: 5)
                    .After(0.06f)
                    .Order(BoardOrder.Effect + 5),
                Flames(0xFF9A2E, 0xD8321E, flames, reach: 2.4f, seconds: 0.62f).Order(BoardOrder.Effect + 6),
                Flames(0xFFE45A, Flame, flames, reach: 1.6f, seconds: 0.52f).Order(BoardOrder.Effect + 7),
                Flames(0xFFFFFF, Gold, 7, reach: 0.7f, seconds: 0.42f).Order(BoardOrder.Effect + 8),
                Particles("specials/bang")
                    .Bursting(1)
                    .Lasting(0.2f)
                    .Sized(5.6f, Curve.Of(0.45f, 1, 1.05f, 0.9f))
                    .Fading(1, 1, 1, 0)
                    .Spinning(40)
                    .Order(BoardOrder.Effect + 9),
                Rays(Gold, 10, 0.35f),
                ShockRing(WhiteHot, 7.6f).Order(BoardOrder.Effect + 10),
                Sparks(Gold, flames)
                    .Flying((14, 28), drag: 6)
                    .Sized((0.8f, 1.3f), Shrinking)
                    .Lasting((0.3f, 0.55f))
                    .Order(BoardOrder.Effect + 11),
                Embers(flames * 2, 16, Gold, Flame, WhiteHot)
            )
            .Scaled(tiles / 5);
        // The outer flash holds the other emitters as children, so it stands for the whole blast
        // in both arrays.
        return Group("Explosion", blast)
            .With(new SharedLight())
            .Add(new TNTEffect { particles = [blast], particlesPlay = [blast] });
    }

    /// <summary>A rocket at full thrust, with its trail. 0 degrees is up, and 90 left.</summary>
    public static RocketHead Rocket(float degrees, int hue = Flame, float size = 1)
    {
        var trail = Group(
            "trail",
            Tail(hue, 1.7f, 0.34f).Order(BoardOrder.Effect + 5),
            Tail(WhiteHot, 0.6f, 0.26f).Order(BoardOrder.Effect + 7),
            Smoke(WhiteHot)
                .CoolingTo(0xB9A6E0)
                .Trailing(3.5f)
                .Sized((0.5f, 0.85f), Billowing)
                .Lasting((0.35f, 0.6f))
                .Fading(0.9f, 0.8f, 0.4f)
                .Around((0, 0.2f))
                .Flying((0.2f, 1.4f), drag: 3)
                .Order(BoardOrder.Effect + 4),
            Sparkles(hue).Trailing(2.5f).Order(BoardOrder.Effect + 8)
        );
        // The rocket points up before it is turned, so its flame hangs below, at -0.36.
        var flame = Picture("specials/flame")
            .At(0, -0.36f)
            .Order(BoardOrder.Effect + 13)
            .Playing(Loop("Flicker", 0.1f).Stretch((1, 1), (0.85f, 1.25f), (1, 1)));
        // The turn is set on the root, so trail, flame and body follow it, and Flight in Blasts
        // reads it back as the direction of travel. The start is not set here; InLane does that
        // for the wide cross.
        return Alone(new RocketHead { trail = trail })
            .Holding(
                trail,
                flame,
                Picture("fx/glow", 2.4f, 3).Tinted(hue).Glowing().Order(BoardOrder.Effect + 12),
                Picture("specials/rocket").Scaled(0.9f, 1.1f).Order(BoardOrder.Effect + 14)
            )
            .Turned(degrees)
            .Scaled(size);
    }

    /// <summary>Shafts of light that shoot out to a diameter.</summary>
    public static ParticleEmitter Rays(int color, float size, float seconds) =>
        Particles("fx/rays")
            .Colored(color)
            .Bursting(1)
            .Lasting(seconds)
            .Sized(size, Curve.Of(0.3f, 0.9f, 1, 1))
            .Fading(1, 1, 0)
            .Spinning(90)
            .Glowing()
            .Order(BoardOrder.Effect + 3);

    /// <summary>Glowing specks that are flung out and drift down.</summary>
    public static ParticleEmitter Embers(int count, float speed, params int[] colors) =>
        Particles("fx/spark", "fx/dot", "fx/spark")
            .Colored(colors)
            .Bursting(count)
            .Lasting((0.55f, 0.95f))
            .Sized((0.12f, 0.36f), Shrinking)
            .Flying((speed / 4, speed), drag: 3.5f)
            .Falling(6)
            .Order(BoardOrder.Effect + 11);

    /// <summary>Streaks that rush inwards from a circle, for as long as something charges.</summary>
    public static ParticleEmitter Inrush(float radius, params int[] colors) =>
        Particles("fx/streak")
            .Colored(colors)
            .Streaming(70)
            .Around(radius)
            .Flying(-radius / 0.36f)
            .Lasting(0.3f)
            .Sized((0.5f, 0.9f))
            .Fading(0, 1, 1, 0.6f)
            .Streaked(0.03f)
            .Glowing()
            .Order(BoardOrder.Effect + 2);

    /// <summary>A veil over the whole screen, for a clip to fade.</summary>
    public static SpriteRenderer Veil(int color, int order) =>
        Solid(Color.Hex(color), 60, 60).Named("veil").Order(order);

    /// <summary>The whole screen lights up for an instant.</summary>
    public static Node ScreenFlash(float strength) =>
        Group("ScreenFlash", Veil(WhiteHot, BoardOrder.Effect + 20).Glowing())
            .With(new SharedLight())
            .Playing(Animate("Flash", 0.25f).On("veil").Eased(Ease.OutQuad).Fade(strength, 0));

    /// <summary>
    /// Speed and drag are matched to reach. Where drag takes off speed at a rate of 8 a second, a
    /// flame that starts at reach * 8 tends towards a distance of reach: 2.4 gives speeds of 7.2 to
    /// 19.2, and 19.2 / 8 = 2.4. The negative fall makes flames rise.
    /// </summary>
    private static ParticleEmitter Flames(int hot, int cool, int count, float reach, float seconds) =>
        Particles("fx/smoke")
            .Colored(hot)
            .CoolingTo(cool)
            .Bursting(count)
            .Lasting((seconds * 0.7f, seconds))
            .Sized((1.2f, 2), Billowing)
            .Flying((reach * 3, reach * 8), drag: 8)
            .Falling(-4)
            .Spinning(120);
}
