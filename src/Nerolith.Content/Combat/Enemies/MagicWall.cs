/*
 * Builds the magic wall from one stone, which Repeated turns into the wall's items. Each stone has
 * its own puppet with "Idle" and "Hurt" clips, separate from the puppet of the wall that holds
 * them. The wall's own "Idle" has no tracks, so what moves at rest is keyed in Stone.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The magic wall: rune stones with a watchful eye in a ring of five gems.</summary>
internal static class MagicWall
{
    private const int Magic = 0x7FF0FF;

    [Template("Combat/MagicWall")]
    private static CombatElementMagicWall Wall()
    {
        var wall = new MagicWallGraphic { items = Repeated(Stone()) };
        var figure = Puppet(Loop("Idle", 1)).Holding(wall.items);
        var stuff = Stuff.Stone with { Hits = ["hit-rune", "hit-glass"], Dust = 0xE5B8FF };
        return Cell(
            new CombatElementMagicWall { vfxHit = HitEffect },
            EnemyId.MagicWall,
            Visual(wall, 0, 1, stuff, figure)
        );
    }

    private static MagicWallSlotItem Stone()
    {
        // Range takes a count, so the + 1 brings in maxStack itself: a maxStack of 5 would load
        // stone-0 to stone-5, six pictures, each at the index equal to its number. Every one of
        // them must exist as art.
        var stone = new MagicWallSlotItem
        {
            sprRenderer = Piece("magic-wall/stone-5").Named("Slab"),
            sprites =
            [
                .. Enumerable
                    .Range(0, GroupMagicWallLogic.maxStack + 1)
                    .Select(left => Art($"combat/magic-wall/stone-{left}")),
            ],
            magic = Group(
                "Magic",
                Bone("Lid", 0, 0, Piece("magic-wall/eye", 1), Piece("magic-wall/iris", 2)),
                Glitter(0.9f, 0.9f, 1.5f).Order(3)
            ),
            vfxSpent = Group("Spent", ShockRing(Magic, 1.6f), Sparkles(Magic)).Inactive(),
            clipSpent = Sound("rune-spent"),
        };
        // Built after the initializer because it holds nodes from the stone's own fields. The iris
        // lies inside "Lid", so a blink shuts eye and iris together while the iris still glances
        // sideways.
        stone.anim = Puppet(
                Loop("Idle", 3.6f)
                    .On("iris")
                    .MoveX(0, -0.07f, -0.07f, 0.07f, 0.07f, 0)
                    .On("Lid")
                    .During(1.7f, 1.9f)
                    .Blink(),
                Animate("Hurt", 0.35f)
                    .On("Stone")
                    .Squash(0.14f)
                    .Flash(0.6f)
                    .On("Magic")
                    .Stretch((1, 1), (1.1f, 0.2f), (1, 1))
            )
            .Holding(Group("Stone", stone.sprRenderer, stone.magic));
        // The spent effect sits beside the puppet, outside "Stone", so the squash and flash of a
        // hit don't touch it. It starts inactive.
        return Alone(stone).Holding(stone.anim, stone.vfxSpent);
    }
}
