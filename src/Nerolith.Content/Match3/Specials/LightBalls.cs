/*
 * Builds the light ball as a board item, and the runs in which it sends out beams and bursts.
 * Single, Mixed and Combination hand a logic object to Run, which fills in what the runs share:
 * the swelling ball, the beam, hit and glow templates, the sounds and the burst. Combination first
 * gives the logic the templates of its specials. Templates are found by path and animated parts by
 * node name, so a rename must be made on both sides.
 */
using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The light ball, its beams, and its runs alone and with the other specials.</summary>
public static class LightBalls
{
    private const int Violet = 0xC9A8FF;

    [Template("Specials/LightBall")]
    private static LightballItem Single() =>
        SpecialItems.Basic(
            new LightballItem
            {
                lightBallLogic = Run(
                    new LightBallLogic { timeDelay = 0.5f, clipEnd = SpecialItems.Sound("light-ball-end") },
                    1
                ),
            },
            ItemId.LightBall,
            Violet,
            Ball(),
            SpecialItems.Birth("Spawn"),
            Loop("Idle", 5).On("light-ball-swirl").Spin(-1)
        );

    [Template("Specials/LightBallRocket")]
    private static LightBallCombination WithRocket() =>
        Combination(ItemId.LightBallRocket, new LightBallSalvoLogic(), "RocketVerticle", "RocketHorizontal");

    [Template("Specials/LightBallPropeller")]
    private static LightBallCombination WithPropeller() =>
        Combination(ItemId.LightBallPropeller, new LightBallSalvoLogic { timeStep = 0.1f }, "PropellerForLightBall");

    [Template("Specials/LightBallTNT")]
    private static LightBallCombination WithTnt() =>
        Combination(
            ItemId.LightBallTNT,
            new LightBallTNTLogic { sizeRadius = new(5 * Tile.Size), clipStart = SpecialItems.Sound("light-ball-tnt") },
            "TNTForLightBall"
        );

    [Template("LightBall/Mixed")]
    private static LightBallRun Mixed() => Run(new LightBallSpecialLogic(), 1.3f);

    /// <summary>
    /// WithTnt asks for this item by name. Unlike the TNT in Dynamite, it is given no logicExecute
    /// here.
    /// </summary>
    [Template("Specials/TNTForLightBall")]
    private static TNTItemForLightBall Charge() =>
        SpecialItems.Basic(
            new TNTItemForLightBall { templateEffect = Template<TNTEffect>("Effects/Explosion") },
            ItemId.TNTForLightBall,
            Fireworks.Flame,
            Picture("specials/tnt").Scaled(0.95f),
            SpecialItems.Birth("ShowBomb"),
            Loop("Idle", 0.3f).On("tnt").Whiten(0, 0.45f, 0)
        );

    [Template("LightBall/Beam")]
    private static LightBallBeam Ray()
    {
        Line[] strands = [Beam(width: 0.36f).Set(it => it.Additive = false), Beam(0xFFFFFF, 0.09f)];
        // In world space the strands' points do not shift when the beam's own node moves.
        Array.ForEach(strands, strand => strand.InWorldSpace = true);
        return Alone(new LightBallBeam { strands = strands, colors = Array.ConvertAll(Fireworks.Rainbow, Color.Hex) })
            .Holding(strands);
    }

    [Template("LightBall/Hit")]
    private static Node Hit() => Group("Hit", Flash(size: 2), Sparkles(count: 5));

    [Template("LightBall/Glow")]
    private static Node Glow() =>
        Group(
            "Glow",
            Picture("fx/glow", 2.1f, 2.1f)
                .Tinted(0xFFF1B8)
                .Glowing()
                .Order(BoardOrder.Item - 1)
                .Playing(Loop("Pulse", 0.4f).Fade(1, 0.6f, 1))
        );

    [Template("LightBall/Marker")]
    private static LightBallSelected Marker()
    {
        // The tremble runs on an inner node, so its sway and scale leave the marker's root free to
        // be placed and scaled.
        var pose = Group("Pose").Playing(Loop("Tremble", 0.2f).Sway(8).Scale(1.08f, 1.16f, 1.08f));
        return Alone(new LightBallSelected { content = pose }).Holding(pose);
    }

    /// <summary>
    /// Size raises strength as well as width: 1.5 gives a screen flash of 0.45, rays of 16.5 and 60
    /// embers with a speed of 21. The fanfare needs a size above 1, so the plain burst has none.
    /// </summary>
    [Template("LightBall/Burst", 1f)]
    [Template("LightBall/BigBurst", 1.5f)]
    private static Node Burst(float size) =>
        Group(
                "Burst",
                Fireworks.ScreenFlash(0.3f * size),
                Flash(0xFFFFFF, 6 * size),
                ShockRing(Violet, 9 * size),
                Fireworks.Rays(Violet, 11 * size, 0.6f),
                Fireworks.Embers((int)(40 * size), 14 * size, Fireworks.Rainbow)
            )
            .With(size > 1 ? [new PlaySound { clip = SpecialItems.Sound("light-ball-fanfare") }] : []);

    /// <summary>
    /// Clips turn the swirl by its picture's name, while the shine, one order above, stays still.
    /// </summary>
    private static Node Ball() =>
        Group("ball", Picture("specials/light-ball-swirl"), Picture("specials/light-ball-shine").Order(1));

    /// <summary>
    /// Names come without the "Specials/" prefix, and each must match a GridItem template letter
    /// for letter, "RocketVerticle" included.
    /// </summary>
    private static LightBallCombination Combination(int id, LightBallConversion logic, params string[] specials)
    {
        logic.templates = Array.ConvertAll(specials, name => Template<GridItem>($"Specials/{name}"));
        return SpecialItems.Combination(
            new LightBallCombination { logicSpecial = Run(logic, 1.3f) },
            id,
            "specials/light-ball"
        );
    }

    /// <summary>After each pick the ball begins to swell and to spin up, so that the wait for its burst can be read.</summary>
    private static LightBallRun Run(LightBallRun run, float size)
    {
        // The logics that come through Combination are conversions, so they get the big burst and
        // the surge sound.
        var isCombination = run is LightBallConversion;
        var ball = Stack("body", Picture("fx/rays", 5, 5).Tinted(Violet).Glowing().Order(-2), Ball())
            .Order(BoardOrder.Effect + 6)
            .Scaled(size);
        // The length is read from timeAll once, here, so timings such as timeDelay and timeStep
        // belong in the initialiser, before Run is called. The scale starts at 1.25, where "Rise"
        // ends, so the ball does not jump between the clips.
        var charge = Animate("Charge", run.timeAll)
            .On("body")
            .Eased(Ease.InQuad)
            .Scale(1.25f, 2.1f)
            .On("ball")
            .Eased(Ease.InCubic)
            .Whiten(0, 0.9f);
        // These clips scale "body" and whiten "ball", whereas the whirl has a player of its own
        // and turns only the swirl and the rays. Kept apart like this, they can play together
        // without driving the same property.
        run.effectItem = Clips(Animate("Rise", 0.3f).On("body").Eased(Ease.OutBack).Scale(0.9f, 1.25f), charge)
            .Set(it => it.PlaysOnEnable = true)
            .Holding(
                ball.Playing(Loop("Whirl", 2).On("light-ball-swirl").Spin(-4).On("rays").Spin(1)),
                Fireworks.Inrush(2.6f * size, Fireworks.Rainbow)
            );
        run.effect = new LightBallEffect
        {
            templateTrail = Template<LightBallBeam>("LightBall/Beam"),
            templateHit = Template("LightBall/Hit"),
            templateLoop = Template("LightBall/Glow"),
            clipHit = SpecialItems.Sound("light-ball-hit"),
        };
        run.explosionTemplate = Template(isCombination ? "LightBall/BigBurst" : "LightBall/Burst");
        (run.templateSelected, run.clipLoop) = (
            Template<LightBallSelected>("LightBall/Marker"),
            SpecialItems.Sound("light-ball-loop")
        );
        // The effect is both a field of the run and a component beside it, one instance in two
        // roles, so it must be set before this step.
        return Alone(run)
            .With(
                run.effect,
                new PlaySound { clip = SpecialItems.Sound(isCombination ? "light-ball-surge" : "light-ball-charge") }
            )
            .Holding(run.effectItem);
    }
}
