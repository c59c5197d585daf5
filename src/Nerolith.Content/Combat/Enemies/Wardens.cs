/*
 * Builds the templates of two board enemies. Each figure is a Puppet made from its idle and hurt
 * clips with sprite pieces under it; Visual joins it to a graphic object, and Cell ties the result
 * to an EnemyId. Clips reach their targets by name, so a renamed piece or bone needs the same
 * change in the clip.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The enemies that change what damage counts: the crystal and the metal tower.</summary>
internal static class Wardens
{
    private const int MostLinks = 8;
    /// <summary>
    /// Shared by the glow, the gem's bone, the glitter and the beams, so that a beam starts at the
    /// gem.
    /// </summary>
    private const float GemHeight = 0.3f;

    [Template("Combat/Crystal")]
    private static CombatElementCrystal Crystal()
    {
        // Idle bobs the gem, while Hurt wobbles the Float bone that holds it, so the two clips do
        // not drive the same node.
        var idle = Loop("Idle", 2.4f).On("gem").Bob(0.07f).On("glow").Scale(1, 1.2f, 1);
        var figure = Puppet(idle, Animate("Hurt", 0.5f).On("Float").Wobble(14))
            .Holding(
                Piece("crystal/plinth").At(0, -0.76f),
                Picture("fx/glow", 2.1f, 2.4f).Tinted(0x4FD2FF, 0.7f).At(0, GemHeight).Order(1),
                Bone("Float", 0, GemHeight, Piece("crystal/gem", 2)),
                Glitter(0.8f, 1.3f, 3).At(0, GemHeight)
            );
        // Link runs once per element, giving eight separate lines. The graphic refers to them and
        // the visual holds them, all inactive at first.
        var crystal = new CrystalGraphic { lineRenderer = [.. Enumerable.Range(0, MostLinks).Select(_ => Link())] };
        var visual = Visual(crystal, 1, 2, Stuff.Glass, figure).Holding(crystal.lineRenderer);
        return Cell(new CombatElementCrystal { vfxHit = HitEffect }, EnemyId.Crystal, visual);
    }

    [Template("Combat/MetalTower")]
    private static CombatElementMetalTower MetalTower()
    {
        // Repeated values rest the eyes at each side, and the closing 0 lets the loop restart
        // without a jump.
        var idle = Loop("Idle", 4).On("eyes").MoveX(0, -0.14f, -0.14f, 0.14f, 0.14f, 0).During(1.9f, 2.1f).Blink();
        var hurt = Animate("Hurt", 0.5f).On("dome").MoveY(0, 0.2f, 0, 0.05f, 0).Wobble(8);
        var figure = Puppet(idle, hurt)
            .Holding(
                Piece("metal-tower/body"),
                Piece("metal-tower/dome", 1).At(0, 0.72f).Holding(Piece("castle/eyes", 2).At(0, -0.1f)),
                Smoke(0xD8D2EA).Streaming(2).Sized((0.3f, 0.45f)).Around(0).Towards(90, 20).Flying(0.6f).At(0.88f, 0.8f)
            );
        var visual = Visual(new EnemyGraphic(), 2, 2, Stuff.Metal, figure);
        return Cell(new CombatElementMetalTower(), EnemyId.MetalTower, visual);
    }

    // Under the figures, so that it hides none of them.
    private static Line Link() =>
        Alone(new Line { Sprite = Art("combat/crystal/beam"), Width = 0.4f })
            .At(0, GemHeight)
            .Order(Match3Logic.BaseLayerCombat - 1)
            .Playing(Loop("Pulse", 0.9f).Fade(1, 0.7f, 1))
            .Inactive();
}
