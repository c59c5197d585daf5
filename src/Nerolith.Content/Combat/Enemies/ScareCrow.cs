/*
 * Builds the scarecrow and the two pumpkins it can put on the field. The scarecrow's cell refers
 * to both pumpkin templates by path, so those strings must match the attributes below, down to the
 * capital K in "PumpKinSingle". The pumpkins share their material and the Sprouting graphic, but
 * each has its own figure and size.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The scarecrow with its crow, and the pumpkins that it grows.</summary>
internal static class ScareCrow
{
    /// <summary>
    /// Straw is listed twice among the chips, so it fills two of the three entries.
    /// </summary>
    private static readonly Stuff Straw = new(
        ["hit-cloth", "hit-wood"],
        "break-straw",
        0xFFEBA8,
        "chips/straw",
        "chips/straw",
        "chips/splinter"
    );

    private static readonly Stuff Rind = new(["hit-pumpkin"], "break-pumpkin", 0xFFC98A, "chips/rind");

    [Template("Combat/ScareCrow")]
    private static CombatElementScareCrow Sower()
    {
        // Head and crow hang from the coat, so its sway, turn and hop carry them, while the post
        // stays planted. The head's sway of -7 works against the coat's 3. Hurt keys the bones
        // "Neck" and "Perch", leaving the pieces inside to Idle.
        var figure = Puppet(
                Loop("Idle", 3)
                    .On("coat")
                    .Sway(3)
                    .On("head")
                    .Sway(-7)
                    .On("crow")
                    .During(1.8f, 2.4f)
                    .Turn(0, 35, 5, 35, 0),
                Animate("Hurt", 0.5f).On("Neck").Wobble(16).On("Perch").MoveY(0, 0.3f, 0.2f, 0),
                Animate(SummonerGraphic.SummonClip, 0.7f)
                    .On("coat")
                    .Turn(0, -20, 14, -6, 0)
                    .MoveY(0, 0.22f, 0, 0, 0)
                    .On("head")
                    .Scale(1, 1.2f, 1.1f, 1)
                    .On("crow")
                    .Bounce(0.45f)
            )
            .Holding(
                Piece("scarecrow/post").At(0, -0.54f),
                Piece("scarecrow/coat", 1)
                    .At(0, -0.3f)
                    .Holding(
                        Bone("Neck", 0, 0.42f, Piece("scarecrow/head", 2)),
                        Bone("Perch", 0.86f, 0.44f, Piece("scarecrow/crow", 3))
                    )
            );
        var cell = new CombatElementScareCrow
        {
            vfxHit = HitEffect,
            pumpkinState = Template<CombatElementPumpkin>("Combat/Pumpkin"),
            pumpkinStateSingle = Template<CombatElementPumpKinSingle>("Combat/PumpKinSingle"),
        };
        return Cell(cell, EnemyId.ScareCrow, Counters.Summoner("summon-pumpkin", 0xFF9A2E, Straw, figure));
    }

    [Template("Combat/Pumpkin")]
    private static CombatElementPumpkin GreatPumpkin()
    {
        // Stalk and face are placed from the body's origin at -1.58: the stalk ends up at -1.58 +
        // 2.22 = 0.64 and the face at -1.58 + 1.16 = -0.42. As children of the body they also
        // swell with its breathing. White at both ends of the tint brings the face back to its own
        // colours on each loop.
        var figure = Puppet(
                Loop("Idle", 2.4f)
                    .On("body")
                    .Breathe(0.03f)
                    .On("stalk")
                    .Sway(6)
                    .On("face")
                    .Tint(0xFFFFFF, 0xFFD9A0, 0xFFFFFF, 0xFFC080, 0xFFF0D0, 0xFFFFFF),
                Animate("Hurt", 0.35f).On("face").Stretch((1, 1), (1.08f, 0.7f), (1, 1)),
                Animate(PumpkinGraphic.SproutClip, 0.8f).On("face").Scale(0.4f, 0.4f, 1.15f, 1).On("stalk").Wobble(25)
            )
            .Holding(
                Piece("pumpkin/vines").At(0, -1.26f),
                Piece("pumpkin/body", 1)
                    .At(0, -1.58f)
                    .Holding(Piece("pumpkin/stalk", 2).At(0, 2.22f), Piece("pumpkin/face", 2).At(0, 1.16f))
            );
        // The size is read from the group logic, so the visual keeps to the same columns and rows
        // if those constants change. The art offsets above are plain numbers and would need
        // adjusting by hand.
        return Cell(
            new CombatElementPumpkin { vfxHit = HitEffect },
            EnemyId.Pumpkin,
            Visual(Sprouting(), GroupPumpkinLogic.Columns, GroupPumpkinLogic.Rows, Rind, figure)
        );
    }

    [Template("Combat/PumpKinSingle")]
    private static CombatElementPumpKinSingle SmallPumpkin()
    {
        // The upper pumpkin sits in "Rider", which hops when hit, while sprouting bounces the
        // piece itself. The base isn't keyed by either and stays on the ground.
        var figure = Puppet(
                Loop("Idle", 1.9f).On("small-base").Breathe().On("small-top").Sway(6),
                Animate("Hurt", 0.4f).On("Rider").MoveY(0, 0.2f, 0).Wobble(14),
                Animate(PumpkinGraphic.SproutClip, 0.7f).On("small-top").Bounce(0.4f)
            )
            .Holding(
                Piece("pumpkin/small-base").At(0, -1.04f),
                Bone("Rider", 0, -0.12f, Piece("pumpkin/small-top", 1))
            );
        return Cell(
            new CombatElementPumpKinSingle { vfxHit = HitEffect },
            EnemyId.PumpKinSingle,
            Visual(Sprouting(), 1, 2, Rind, figure)
        );
    }

    /// <summary>
    /// Makes a new graphic per call, so the two pumpkin templates don't share one instance.
    /// </summary>
    private static PumpkinGraphic Sprouting() => new() { clipSprout = Sound("sprout") };
}
