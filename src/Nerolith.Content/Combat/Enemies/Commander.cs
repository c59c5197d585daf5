/*
 * Builds the commander's template: a general, a gate that closes and opens, and two rows of lamps.
 * The graphic is created first because its gate and rampart are also placed in the figure, and
 * Visual then fills in the rest of it before Cell wraps it.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The commander: a goblin general on a rampart, behind which a gate rises.</summary>
internal static class Commander
{
    private const float GateHeight = 1.68f;

    [Template("Combat/Commander")]
    private static CombatElementCommander Build()
    {
        // The rampart's order of 4 puts it in front of the gate at 2 and the lock at 3, so it
        // covers the gate's lower part.
        var graphic = new CommanderGraphic
        {
            rampart = Picture("combat/commander/rampart", 2.36f, 0.84f).Order(4).At(0, -0.76f),
            gate = Piece("commander/gate", 2).Tiled().At(0, GateHeight / 2),
            stack = Pips(GroupCommanderLogic.MovesPerPhase),
            stackPhase2 = Pips(GroupCommanderLogic.MovesPerPhase, 0x5FDCFF),
            clipClose = Sound("commander-close"),
            clipOpen = Sound("commander-open"),
        };
        var general = Bone(
            "Stance",
            0,
            -0.76f,
            Piece("commander/general"),
            Piece("commander/baton", 1).At(0.82f, 0.56f)
        );
        var gate = Bone("Gate", 0, -0.6f, Bone("Bars", 0, 0, graphic.gate, Piece("guard/lock", 3).At(0, 0.56f)));
        var stuff = Stuff.Stone with { Hits = ["hit-soft", "hit-stone"] };
        // The lamps are held by the graphic, outside the puppet, so the figure's squashing and
        // rocking leave them still.
        Visual(graphic, 2, 2, stuff, Puppet(Moves()).Holding(general, gate, graphic.rampart))
            .Holding(graphic.stack, graphic.stackPhase2);
        return Cell(new CombatElementCommander(), EnemyId.Commander, graphic);
    }

    /// <summary>
    /// "Gate" lies flat at (1, 0) in Idle; Close ends at (1, 1), where Open begins. Block shakes
    /// "Bars" inside it, leaving the gate's own stretch alone.
    /// </summary>
    private static Clip[] Moves() =>
        [
            Loop("Idle", 2.4f).On("general").Breathe().On("baton").Sway(12).On("Gate").Stretch((1, 0)),
            Animate("Close", 0.6f)
                .On("baton")
                .Turn(0, -35, 30, 0)
                .MoveY(0, 0.5f, 0.4f, 0)
                .On("Gate")
                .During(0, 0.45f)
                .Stretch((1, 0), (1, 0.3f), (1, 1.12f), (1, 1)),
            Loop("Closed", 1.2f).On("general").Bob(0.02f),
            Animate("Open", 0.5f).On("Gate").Stretch((1, 1), (1, 1.06f), (1, 0), (1, 0)).On("Stance").Bounce(0.12f),
            Animate("Hurt", 0.4f).On("Stance").Wobble(7),
            Animate("Block", 0.3f).On("Bars").Shake(0.03f).On("lock").Wobble(18),
        ];
}
