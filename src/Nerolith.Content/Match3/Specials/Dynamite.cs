/*
 * Defines the TNT item and the combination of two, each tied by template name to a blast and an
 * explosion from Blasts. The single item idles with a slow fuse. The pair also carries Burning, a
 * node with its own clip, in which two bundles merge at Joined and the merged bomb throbs until
 * End. Node names link that clip to its parts; "veil" is set in Fireworks.
 */
using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The TNT, and the great bomb that two of them make.</summary>
public static class Dynamite
{
    [Template("Specials/TNT")]
    private static TNTItem Tnt() =>
        SpecialItems.Basic(
            new TNTItem
            {
                logicExecute = Template<BlastExecutor>("Blasts/Box"),
                templateEffect = Template<TNTEffect>("Effects/Explosion"),
                clipStart = SpecialItems.Sound("tnt"),
            },
            ItemId.TNT,
            Fireworks.Flame,
            Picture("specials/tnt").Scaled(0.95f).Holding(Fuse(9, 1).At(0.35f, 0.43f)),
            SpecialItems.Birth("ShowBomb").Wobble(22),
            Loop("Idle", 1.3f).On("tnt").Breathe(0.05f)
        );

    [Template("Specials/TNTBorder")]
    private static TNTBorder Pair() =>
        SpecialItems.Combination(
            new TNTBorder
            {
                logicExecute = Template<BlastExecutor>("Blasts/BigBox"),
                visualEffect = Burning(),
                templateEffect = Template<TNTEffect>("Effects/BigExplosion"),
                clipBurn = SpecialItems.Sound("burn"),
                clipExplosion = SpecialItems.Sound("big-blast"),
            },
            ItemId.TNTBorder,
            "specials/tnt"
        );

    private static ParticleEmitter Fuse(float perSecond, float size) =>
        Particles("fx/spark")
            .Colored(Fireworks.Gold, Fireworks.WhiteHot)
            .Streaming(perSecond)
            .Lasting((0.2f, 0.4f))
            .Sized((0.14f, 0.3f), Curve.Of(1, 0.8f, 0))
            .Flying((0.5f, 1.5f))
            .Falling(2)
            .Scaled(size);

    /// <summary>Two bundles whirl together into one, which swells and throbs ever faster as the room darkens.</summary>
    private static Node Burning()
    {
        const float Joined = 0.36f;
        // The clip's last window runs from 1 s to End, so BurnSeconds must stay above 1.
        const float End = TNTBorder.BurnSeconds;
        var bomb = Stack("bomb", Picture("specials/tnt"), Fuse(70, 1.6f).At(0.35f, 0.43f)).Order(BoardOrder.Effect + 6);
        // Both pictures would otherwise go by "tnt"; the names let the clip move each half its own
        // way.
        var pair = Stack("pair", Picture("specials/tnt").Named("left"), Picture("specials/tnt").Named("right"))
            .Order(BoardOrder.Effect + 6);
        // Each stage starts where the one before ends. At Joined both halves are back at x 0 and
        // the pair is at scale 1.5, which is where the bomb takes over, fully white to cover the
        // change. At 1 s the bomb passes on scale 2.2 and no whitening. Change one side of a join
        // and the other must follow, or the bomb jumps.
        var clip = Animate("Burn", End)
            .On("veil")
            .Fade(0, 0.35f, 0.5f, 0.55f)
            .On("pair")
            .During(0, Joined)
            .Shown()
            .Eased(Ease.InQuad)
            .Turn(0, 360)
            .Scale(1, 1.5f)
            .On("left")
            .During(0, Joined)
            .MoveX(-0.3f, -0.85f, 0)
            .On("right")
            .During(0, Joined)
            .MoveX(0.3f, 0.85f, 0)
            .On("rays")
            .Spin(0.5f)
            .Eased(Ease.InQuad)
            .Scale(0.1f, 1)
            .On("bomb")
            .During(Joined, End)
            .Shown()
            .Turn(0, -4, 4, -5, 5, -6, 6, -7, 7, -8, 8, -9, 9, -10, 10, 0)
            .During(Joined, 1)
            .Scale(1.5f, 2.4f, 2, 2.55f, 2.2f)
            .Whiten(1, 0, 0, 0.3f, 0)
            .During(1, End)
            .Scale(2.2f, 2.8f, 2.45f, 3.05f, 2.7f, 3.4f, 2.2f)
            .Whiten(0, 0.45f, 0, 0.6f, 0.1f, 0.8f, 1);
        // Draw orders put the veil behind the rays, the rays behind the streaks and the bundles in
        // front. The streaks fly at 4.5 / 0.36 = 12.5 a second for 0.3 s, so they cover 3.75 and
        // end short of the centre.
        return Group(
                "Burning",
                Fireworks.Veil(0x14082E, BoardOrder.Effect - 1),
                Picture("fx/rays", 11, 11).Tinted(Fireworks.Flame).Glowing().Order(BoardOrder.Effect),
                Fireworks.Inrush(4.5f, Fireworks.Gold, Fireworks.Flame).After(Joined),
                ShockRing(Fireworks.Gold, 5).After(Joined),
                pair,
                bomb
            )
            .Playing(clip);
    }
}
