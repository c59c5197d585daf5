/*
 * Gives each blast a template that joins its logic to its sights: a sweep executor with rocket
 * heads, or a radius logic with a fireball. The "Effects" templates show explosions and rockets
 * with no executor. Both families take their heads from the same helpers, but Sweep hands them to
 * an executor, whereas Flight writes a clip that moves them. Dynamite and LightBalls fetch some of
 * these templates by name, so a rename must reach them too.
 */
using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The executors of the blasts, each with all that is seen of it, and the same sights as plain effects.</summary>
public static class Blasts
{
    /// <summary>
    /// Headings are in degrees, anticlockwise from up, to suit Fireworks.Rocket.
    /// </summary>
    private const float Up = 0;
    private const float Left = 90;
    private const float Down = 180;
    private const float Right = -90;

    [Template("Blasts/Row")]
    private static SweepExecutor Row() =>
        Sweep(new ExecuteHorizontalLogic(), Line(Left), Ignition(Fireworks.Flame, 2.6f));

    [Template("Blasts/Column")]
    private static SweepExecutor Column() =>
        Sweep(new ExecuteVerticalLogic(), Line(Up), Ignition(Fireworks.Flame, 2.6f));

    [Template("Blasts/PiercingRow")]
    private static SweepExecutor PiercingRow() =>
        Sweep(new ExecuteHorizontalNoBreakLogic(), Line(Left, Fireworks.Ice, 1.25f), Ignition(Fireworks.Ice, 4));

    [Template("Blasts/PiercingColumn")]
    private static SweepExecutor PiercingColumn() =>
        Sweep(new ExecuteVerticalNoBreakLogic(), Line(Up, Fireworks.Ice, 1.25f), Ignition(Fireworks.Ice, 4));

    [Template("Blasts/Cross")]
    private static SweepExecutor Cross() =>
        Sweep(new ExecutePlusLogic(), CrossRockets(), Ignition(Fireworks.Ice, 5.5f), Fireworks.ScreenFlash(0.2f));

    [Template("Blasts/WideCross")]
    private static SweepExecutor WideCross() =>
        Sweep(new ExecutePlusX3Logic(), WideCrossRockets(), Fireworks.Explosion(4), Fireworks.ScreenFlash(0.35f))
            .With(new PlaySound { clip = SpecialItems.Sound("wide-cross") });

    /// <summary>
    /// One tile count sizes both the logic and the fireball, so that what is hit and what is seen
    /// grow together: 9 gives 9 * Tile.Size and a fireball scaled by 1.8.
    /// </summary>
    [Template("Blasts/Box", 5, 0.22f)]
    [Template("Blasts/BigBox", 9, 0.7f)]
    [Template("Blasts/Magnet", 3, 0.1f)]
    private static ExecuteByRadiusLogic BoxBlast(int tiles, float flash) =>
        Alone(new ExecuteByRadiusLogic { sizeRadius = new(tiles * Tile.Size) })
            .Holding(Fireworks.Explosion(tiles), Fireworks.ScreenFlash(flash));

    [Template("Effects/Explosion", 5)]
    [Template("Effects/BigExplosion", 9)]
    private static TNTEffect Explosion(int tiles) => Fireworks.Explosion(tiles);

    [Template("Effects/RocketRow", Left)]
    [Template("Effects/RocketColumn", Up)]
    private static RocketEffect LineFlight(float heading) => Flight(new RocketEffect(), Line(heading));

    [Template("Effects/RocketCross")]
    private static RocketLineEffect CrossFlight() => Flight(new RocketLineEffect(), CrossRockets());

    [Template("Effects/RocketWideCross")]
    private static TNTLineEffect WideCrossFlight() => Flight(new TNTLineEffect(), WideCrossRockets());

    private static RocketHead[] Line(float heading, int hue = Fireworks.Flame, float size = 1) =>
        [Fireworks.Rocket(heading, hue, size), Fireworks.Rocket(heading + 180, hue, size)];

    private static RocketHead[] CrossRockets() =>
        [.. Line(Up, Fireworks.Ice, 1.35f), .. Line(Left, Fireworks.Ice, 1.35f)];

    /// <summary>
    /// Four headings by three lanes make twelve rockets, with the larger one of each three in lane
    /// 0.
    /// </summary>
    private static RocketHead[] WideCrossRockets() =>
        [
            .. from heading in new[] { Up, Down, Left, Right }
            from lane in new[] { 0, -1, 1 }
            select InLane(heading, lane),
        ];

    /// <summary>
    /// Without the 90 degrees that Flight adds, the direction points across the flight and not
    /// along it. Heading 0 with lane 1 thus starts one tile to the right, and lane -1 one tile to
    /// the left.
    /// </summary>
    private static RocketHead InLane(float heading, int lane) =>
        Fireworks
            .Rocket(heading, size: lane == 0 ? 1.3f : 1)
            .Set(it => it.start = (Maths.Direction(heading) * lane * Tile.Size).WithZ());

    /// <summary>
    /// The parts scale from one size: 2.6 gives a flash of 3.38, rays of 3.9 and 15 embers, as 15.6
    /// is cut to a whole number.
    /// </summary>
    private static ParticleEmitter Ignition(int hue, float size) =>
        Flash(Fireworks.WhiteHot, size * 1.3f)
            .Holding(
                ShockRing(hue, size),
                Fireworks.Rays(hue, size * 1.5f, 0.35f),
                Fireworks.Embers((int)(size * 6), size * 2.5f, hue, Fireworks.WhiteHot)
            )
            .With(new SharedLight());

    private static SweepExecutor Sweep(SweepExecutor sweep, RocketHead[] heads, params SceneObject[] effects) =>
        Alone(sweep).Set(it => it.heads = heads).Holding(heads).Holding(effects);

    private static T Flight<T>(T effect, RocketHead[] heads)
        where T : RocketFlightEffect
    {
        var clip = Animate(effect.animName, 0.8f);
        foreach (var (i, head) in heads.Index())
        {
            // A rocket points up at angle 0, so 90 is added to get its direction of flight: a head
            // turned by 90 ends at x -24.
            var end = Maths.Direction(head.Node.LocalAngle + 90) * 24;
            // The clip finds its targets by name, so each head needs one of its own, from
            // "rocket0" up.
            clip.On(head.Named($"rocket{i}").At(head.start.X, head.start.Y).Node.Name)
                .Eased(Ease.Linear)
                .Move((0, 0), (end.X, end.Y));
        }
        var ignition = Ignition(Fireworks.Flame, 2.6f);
        (effect.heads, effect.particles, effect.particlesPlay) = (heads, [ignition], [ignition]);
        effect.anim = Clips(clip).Holding(heads).Holding(ignition);
        return effect.anim.Node.Add(effect);
    }
}
