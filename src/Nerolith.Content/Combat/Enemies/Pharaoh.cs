/*
 * Builds the pharaoh, the mummy and the mummy's honey splash. The three are joined by template
 * paths: the pharaoh's cell asks for "Combat/Mummy", and the mummy's graphic asks for
 * "Combat/HoneySplash". Those strings must match the Template attributes here, so rename both ends
 * together.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The pharaoh on his throne, and his mummies with their jars of honey.</summary>
internal static class Pharaoh
{
    private const int Jade = 0x5FFFD0;

    /// <summary>
    /// Arguments go by position: hit sounds, break sound, dust colour, and then any number of chip
    /// pictures, gathered by the params array.
    /// </summary>
    private static readonly Stuff Gilt = new(
        ["hit-metal", "hit-cloth"],
        "break-pharaoh",
        0xFFE7A8,
        "chips/gilt",
        "chips/bandage"
    );

    private static readonly Stuff Linen = new(["hit-cloth"], "break-mummy", 0xE9E6D6, "chips/bandage");

    [Template("Combat/Pharaoh")]
    private static CombatElementPharaoh Ruler()
    {
        // Made ahead of the puppet because it hangs from the staff, whose lift and turn then carry
        // it. It starts inactive, and the summon clip shows it from 0.1 to 0.88 of its 0.9
        // seconds.
        var spell = Group("Spell", ShockRing(Jade, 2.4f), Sparkles(Jade, 10)).At(0, 0.92f).Inactive();
        // Hurt wobbles "Neck" while Idle sways "head" inside it, so the two motions combine. The
        // eyes are a child of the head and follow both. The summon tracks end on their resting
        // values, which hands the pose back to Idle without a jump.
        var figure = Puppet(
                Loop("Idle", 3.2f).On("head").Sway(2.5f).On("staff").Sway(-3).On("eyes").During(2, 2.2f).Blink(),
                Animate("Hurt", 0.4f).On("Neck").Wobble(9).On("eyes").Stretch((1, 1), (1.1f, 0.2f), (1, 1)),
                Animate(SummonerGraphic.SummonClip, 0.9f)
                    .On("staff")
                    .MoveY(0, 0.3f, 0.34f, -0.04f, 0)
                    .Turn(0, 14, -8, 0, 0)
                    .Whiten(0, 0.6f, 0)
                    .On("head")
                    .MoveY(0, 0.1f, 0.1f, 0)
                    .On("eyes")
                    .Scale(1, 1.35f, 1.35f, 1)
                    .On("Spell")
                    .During(0.1f, 0.88f)
                    .Shown()
            )
            .Holding(
                Piece("pharaoh/body"),
                Bone("Neck", 0, 0, Piece("pharaoh/head", 1).Holding(Piece("pharaoh/eyes", 2).At(0, 0.48f))),
                Piece("pharaoh/staff", 3).At(-0.78f, -0.28f).Holding(spell)
            );
        // Counters.Summoner takes the place that Visual has for the mummy: it gets the figure and
        // the material, and its result goes straight to Cell.
        return Cell(
            new CombatElementPharaoh
            {
                vfxHit = HitEffect,
                mummyTemplate = Template<CombatElementMummy>("Combat/Mummy"),
            },
            EnemyId.Pharaoh,
            Counters.Summoner("summon-mummy", Jade, Gilt, figure)
        );
    }

    [Template("Combat/Mummy")]
    private static CombatElementMummy Mummy()
    {
        // A step turns and lifts "Gait", which holds every part, so the whole mummy waddles. The
        // strike keys the jar and head alone: the jar tips as far as 170 degrees, nearly upside
        // down, and comes back to 0.
        var figure = Puppet(
                Loop("Idle", 2.2f).On("head").Sway(7).On("jar").Bob(0.025f),
                Animate("Hurt", 0.35f).On("Neck").Wobble(16),
                Animate(MarcherGraphic.StepClip, 0.45f).On("Gait").Turn(0, 11, -11, 4, 0).MoveY(0, 0.1f, 0, 0.04f, 0),
                Animate(MarcherGraphic.StrikeClip, 0.9f)
                    .On("jar")
                    .Turn(0, 150, 170, 150, 0)
                    .MoveY(0, -0.22f, -0.16f, -0.22f, 0)
                    .On("head")
                    .MoveY(0, -0.08f, -0.08f, 0)
            )
            .Holding(
                Bone(
                        "Gait",
                        0,
                        0.06f,
                        Piece("mummy/body"),
                        Bone("Neck", 0, -0.04f, Piece("mummy/head", 1)),
                        Piece("mummy/jar", 2).At(0, -0.2f)
                    )
                    .Scaled(1.12f)
            );
        var graphic = new MarcherGraphic
        {
            clipStep = Sound("step-mummy"),
            clipStrike = Sound("pour-honey"),
            vfxStrike = Template("Combat/HoneySplash"),
        };
        // The cell carries the honey as a grid state from another template, "Elements/Honey1"; the
        // splash on the graphic is only the picture of the strike.
        return Cell(
            new CombatElementMummy { vfxHit = HitEffect, elementState = Template<GridState>("Elements/Honey1") },
            EnemyId.Mummy,
            Visual(graphic, 1, 1, Linen, figure).WithCountdown(-0.42f, 0)
        );
    }

    [Template("Combat/HoneySplash")]
    private static Node HoneySplash() => Group("HoneySplash", Debris(4, "elements/bits/drop"), Flash(0xFFD75A, 1.6f));
}
