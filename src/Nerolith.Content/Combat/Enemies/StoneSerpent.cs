/*
 * Builds the stone serpent as a train: slot 0 is the head and the boulders follow by place. Head
 * and Boulder both mix in the clips from Moves and both name their main group "Body", so the same
 * crawl, dive, surface and buried clips work on every slot. Serpent must run Visual before it
 * makes the head slot, which borrows the figure and animation from the serpent itself.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The stone serpent: a jade head with a ruby brow, and a tail of grey boulders.</summary>
internal static class StoneSerpent
{
    /// <summary>
    /// Used for the graphic's move and for the dive clip, so that a dive lasts as long as one move.
    /// </summary>
    private const float StepSeconds = 0.25f;

    [Template("Combat/StoneSerpent")]
    private static CombatElementStoneSerpent Serpent()
    {
        var serpent = new StoneSerpentGraphic
        {
            startObject = Piece("stone-serpent/hole", 1).Node,
            endObject = Piece("stone-serpent/hole", 1).Node,
            arrows = Repeated(Piece("stone-serpent/arrow")),
            durationMove = StepSeconds,
            lag = 0.025f,
            curveMove = Ease.InOutSine,
            clipCrawl = Sound("serpent-crawl"),
            clipDive = Sound("serpent-dive"),
        };
        serpent.ground = Stack("Ground", serpent.arrows, serpent.startObject, serpent.endObject)
            .Order(BoardOrder.Lower);
        // Called for what it sets on the serpent, so the result is dropped: the next line reads
        // meshVisual and animation.
        Visual(serpent, 1, 1, Stuff.Stone with { Break = "break-serpent" }, Head());
        var head = new TrainSlot { figure = serpent.meshVisual, anim = serpent.animation };
        // Range starts at 1, so a maxPoint of 3 gives places 1, 2 and 3, and four slots with the
        // head. ToArray matters because body is read twice below: a lazy query would build a
        // second set of boulders, and the slots would not be the ones in the tree.
        var body = Enumerable.Range(1, GroupStoneSerpentLogic.maxPoint).Select(Boulder).ToArray();
        Mover(serpent).With(head);
        serpent.trainSlots = [head, .. body];
        return Cell(
            new CombatElementStoneSerpent { vfxHit = HitEffect },
            EnemyId.StoneSerpent,
            serpent.Holding(serpent.ground).Holding(body)
        );
    }

    /// <summary>
    /// The spread of Moves adds the shared clips to the head's own idle and hurt.
    /// </summary>
    private static Skeleton Head() =>
        Puppet([
                Loop("Idle", 2.4f)
                    .On("Body")
                    .Sway(5)
                    .Bob(0.03f)
                    .On("tongue")
                    .During(0.5f, 1.2f)
                    .Stretch((1, 1), (1, 2), (1, 1.3f), (1, 2), (1, 1))
                    .On("eyes")
                    .During(1.8f, 2)
                    .Blink(),
                Animate("Hurt", 0.4f)
                    .On("eyes")
                    .Stretch((1, 1), (1, 0.15f), (1, 0.15f), (1, 1))
                    .On("tongue")
                    .Wobble(30),
                .. Moves(),
            ])
            .Holding(
                Group(
                    "Body",
                    Piece("stone-serpent/head"),
                    Piece("stone-serpent/eyes", 1).At(0, 0.06f),
                    Piece("stone-serpent/tongue", 1).At(0, -0.33f)
                )
            );

    /// <param name="place">From 1, behind the head.</param>
    private static TrainSlot Boulder(int place)
    {
        var rubble = Group("Rubble", Debris(6, "combat/chips/stone"), Smoke(count: 4)).Inactive();
        // Place staggers the break from head to tail: boulder 1 pops from 0.08 to 0.28 seconds
        // with rubble from 0.18, boulder 5 from 0.4 to 0.6 with rubble from 0.5. The rubble must
        // start before the clip ends at 1.2, which holds up to place 13. Size shrinks as well,
        // from 0.99 at place 1 to 0.79 at place 5, and neighbours sway opposite ways.
        var anim = Puppet([
                Loop("Idle", 2.4f).On("Body").Sway(place % 2 == 0 ? 4 : -4).Breathe(),
                .. Moves(),
                Animate("Break", 1.2f)
                    .On("Body")
                    .During(0.08f * place, 0.08f * place + 0.2f)
                    .PopOut()
                    .On("Rubble")
                    .During(0.08f * place + 0.1f, 1.2f)
                    .Shown(),
            ])
            .Holding(Group("Body", Piece("stone-serpent/boulder").Scaled(1.04f - 0.05f * place)), rubble);
        var figure = Stack("Figure", anim);
        return Alone(new TrainSlot { figure = figure, anim = anim }).Holding(figure);
    }

    /// <summary>
    /// The clips join end to end: a dive finishes at scale 0 and height -0.1, buried holds scale 0,
    /// and surfacing starts from those same values. Change one end and the other has to follow.
    /// </summary>
    private static Clip[] Moves() =>
        [
            Animate(TrainSlot.CrawlClip, 0.4f).On("Body").Squash(0.14f).MoveY(0, 0.12f, 0, 0),
            Animate(TrainSlot.DiveClip, StepSeconds).On("Body").Scale(1, 0.9f, 0).MoveY(0, 0.2f, -0.1f),
            Animate(TrainSlot.SurfaceClip, 0.4f).On("Body").Scale(0, 1.1f, 1, 1).MoveY(-0.1f, 0.25f, 0, 0),
            Loop(TrainSlot.BuriedClip, 1).On("Body").Scale(0, 0),
        ];
}
