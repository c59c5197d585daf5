/*
 * Builds the water tower from two parts: a rocking boat figure, and a canal of tiled ripples under
 * it. Tower fills the graphic first, then wraps the figure and the canal around it, since both
 * refer back to that one object. Figure supplies the idle, hurt and paddling clips, and Ripples
 * the two layers of moving water.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The water tower: a goblin's paddle boat with a cistern on its deck, in a canal.</summary>
internal static class WaterTower
{
    private const int Spray = 0xBDEBFF;

    [Template("Combat/WaterTower")]
    private static CombatElementWaterTower Tower()
    {
        var tower = new WaterTowerGraphic
        {
            sprRenderer = Picture("combat/water-tower/canal", 1, 1).Order(BoardOrder.Lower),
            sprRendererWave = [Ripples(1), Ripples(-1).Flipped()],
            bank = new(0.56f, 0.44f),
            durationMove = 0.3f,
            curveMove = Ease.InOutSine,
            clipMove = Sound("paddle"),
        };
        // The with expression copies Stuff.Wood, so wood keeps its own hits, break and dust
        // elsewhere.
        var stuff = Stuff.Wood with { Hits = ["hit-wood", "hit-water"], Break = "break-water", Dust = Spray };
        tower.towerVisual = Mover(Visual(tower, 2, 2, stuff, Figure()));
        // The canal is kept out of the boat's figure, so the boat's sway does not tilt the water.
        // Flood keeps the full width and grows the height from 0 to 1.
        var canal = Group("Canal", [tower.sprRenderer, .. tower.sprRendererWave])
            .Playing(Animate("Flood", 0.3f).Stretch((1, 0), (1, 1)));
        return Cell(new CombatElementWaterTower { vfxHit = HitEffect }, EnemyId.WaterTower, tower.Holding(canal));
    }

    /// <summary>
    /// Positions under Boat count from its pivot at -0.8: the Seat at 1.62 stands at 0.82 in the
    /// figure. Foam and spray are held outside Boat, so they stay level while it rocks. Seat is a
    /// bone of its own so that Hurt can duck the pilot while Idle sways the pilot's sprite.
    /// </summary>
    private static Skeleton Figure() =>
        Puppet(
                Loop("Idle", 2.8f)
                    .On("Boat")
                    .Sway(2)
                    .Bob(0.03f)
                    .On("pilot")
                    .Sway(-6)
                    .On("wheel")
                    .Sway(14)
                    .On("foam")
                    .Breathe(0.2f),
                Animate("Hurt", 0.5f).On("Seat").MoveY(0, -0.26f, -0.22f, 0.04f, 0),
                Paddle("MoveLeft", -1),
                Paddle("MoveRight", 1)
            )
            .Holding(
                Bone(
                    "Boat",
                    0,
                    -0.8f,
                    Bone("Seat", 0, 1.62f, Piece("water-tower/pilot")),
                    Piece("water-tower/body", 1).At(0, 0.66f),
                    Piece("water-tower/wheel", 2).At(0, 0.14f)
                ),
                Piece("water-tower/foam", 3).At(0, -0.98f),
                Particles("fx/dot")
                    .Trailing(14)
                    .Across(1.8f, 0.1f)
                    .Lasting((0.3f, 0.5f))
                    .Sized((0.1f, 0.2f))
                    .Colored(Spray, 0xFFFFFF)
                    .Flying((1.5f, 3))
                    .Towards(90, 70)
                    .Falling(10)
                    .Fading(1, 1, 0)
                    .Order(4)
                    .At(0, -0.95f)
            );

    /// <summary>It leans back as it starts, and rocks forward as it stops.</summary>
    private static ClipBuilder Paddle(string name, int sign) =>
        Animate(name, 0.8f)
            .On("Boat")
            .Turn(0, 7 * sign, -6 * sign, 2 * sign, 0)
            .On("wheel")
            .During(0, 0.3f)
            .Turn(0, -200 * sign)
            .During(0.3f, 0.65f)
            .Turn(-200 * sign, 0);

    /// <summary>
    /// The two layers mirror each other. With sign 1 the fade runs 0.5, 0.9, 0.5, 0.1, 0.5, and
    /// with -1 it runs 0.5, 0.1, 0.5, 0.9, 0.5, so at each key the two add up to 1 while they drift
    /// in opposite directions.
    /// </summary>
    private static SpriteRenderer Ripples(int sign) =>
        Piece("water-tower/ripples", BoardOrder.Lower + 1)
            .Tiled()
            .Playing(
                Loop("Drift", 3)
                    .MoveX(0, 0.08f * sign, 0, -0.08f * sign, 0)
                    .Fade(0.5f, 0.5f + 0.4f * sign, 0.5f, 0.5f - 0.4f * sign, 0.5f)
            );
}
