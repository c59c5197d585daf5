/*
 * Builds two templates: the lightning tower and the electric charge. The tower's graphic keeps
 * references to the same nodes that hang in its puppet, so its parts are made first and then
 * placed in the tree. The bolt is assembled apart, with a clip of its own, and is reached through
 * the graphic's field.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The lightning tower, and the charges that feed it.</summary>
internal static class Lightning
{
    private const int Volt = 0xFFE03C;

    [Template("Combat/LightningTower")]
    private static CombatElementLightningTower Tower()
    {
        var tower = new LightningTowerGraphic
        {
            phase1 = Piece("lightning-tower/globe", 2).Node,
            phase2 = Group(
                "Charged",
                Picture("fx/glow", 2.4f, 2.4f).Tinted(Volt, 0.9f).Order(1),
                Piece("lightning-tower/globe-lit", 2),
                Arcs()
            ),
            process = HealthBar(new HealthVisualFillAmountInvert(), 1.7f, Volt)
                .Holding(Piece("lightning-tower/bolt", DisplayOrder + 3).At(-0.8f, 0.04f)),
            bolt = Bolt(),
            clipCharge = Sound("charge"),
            clipCharged = Sound("charged"),
            clipStrike = Sound("thunder"),
        };
        // Set after the initializer because the bone needs phase1 and phase2, which an object
        // initializer can't read back from the object it is filling. Both phases hang here, so one
        // track on "Terminal" moves either.
        tower.terminal = Bone("Terminal", 0, 0.66f, tower.phase1, tower.phase2);
        // The clip names come from constants on the graphic, so both sides use the same text. The
        // overload track starts and ends at 0 and so repeats without a jump.
        var figure = Puppet(
                Loop("Idle", 2).On("Terminal").Bob(0.03f),
                Animate(LightningTowerGraphic.ChargeClip, 0.5f).On("Terminal").Punch(0.3f).Flash(),
                Animate(LightningTowerGraphic.StrikeClip, 0.45f)
                    .On("Terminal")
                    .Punch(0.55f)
                    .Flash(1)
                    .On("body")
                    .Squash(0.1f),
                Loop(LightningTowerGraphic.OverloadClip, 0.16f)
                    .On("Terminal")
                    .MoveX(0, 0.04f, -0.04f, 0)
                    .On("body")
                    .Sway(1.2f)
            )
            .Holding(Piece("lightning-tower/body"), tower.terminal);
        // The bar hangs on the visual and not under the terminal, so punches and shaking there
        // don't carry it along.
        var visual = Visual(tower, 2, 2, Stuff.Metal, figure).Holding(tower.process);
        return Cell(new CombatElementLightningTower(), EnemyId.LightningTower, visual);
    }

    [Template("Combat/Electric")]
    private static CombatElementElectric Charge()
    {
        // Idle keys the spark and Hurt keys the bone around it, so a hit doesn't compete with the
        // idle motion for one node.
        var figure = Puppet(
                Loop("Idle", 1.2f).On("spark").Bob(0.025f).Breathe(0.08f).Sway(6),
                Animate("Hurt", 0.4f).On("Inside").Punch(0.4f)
            )
            .Holding(Piece("electric/jar"), Bone("Inside", 0, -0.06f, Piece("electric/spark", 1)));
        return Cell(
            new CombatElementElectric(),
            EnemyId.Electric,
            Visual(new EnemyGraphic(), 1, 1, Stuff.Glass with { Dust = 0xFFF3A8 }, figure)
        );
    }

    /// <summary>
    /// Turn and Fade have seven keys each and work in pairs: the arcs fade out while turning to 130
    /// and to 250, and fade in while the angle holds. The end at 360 matches the start at 0.
    /// </summary>
    private static SpriteRenderer Arcs() =>
        Piece("lightning-tower/arcs", 3)
            .Playing(Loop("Crackle", 0.9f).Turn(0, 0, 130, 130, 250, 250, 360).Fade(1, 1, 0, 1, 0, 1, 1));

    private static LightningBolt Bolt()
    {
        // A wide strand in layer 5 lies under a thin, paler one in layer 6. The same array goes to
        // the bolt and to the "Strands" group, so the clip fades the very lines that the bolt
        // holds. Its last key is 0, which leaves them invisible.
        Line[] lines = [Strand(0xFF9F1C, 0.2f, 5), Strand(0xFFFFE0, 0.1f, 6)];
        return Alone(new LightningBolt { lines = lines })
            .Holding(Group("Strands", lines), Flash(Volt, 2.6f), Sparks(Volt))
            .Playing(Animate("Flash", 0.45f).On("Strands").Fade(1, 1, 0.5f, 1, 0));

        static Line Strand(int color, float width, int layer) =>
            Alone(new Line { Sprite = Art("ui/white"), Width = width }).Tinted(color).Order(BoardOrder.Effect + layer);
    }
}
