/*
 * Builds the magnet twins as two heads in one puppet, with repeated links and weights between
 * them. Head prefixes its node names with "Top" or "Bottom", and Strain and Pull form the same
 * names to key them. A changed suffix must therefore change in Head and in the method that uses
 * it.
 */
using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The magnet twins, red and blue, whom a weighted chain keeps apart.</summary>
internal static class Magnet
{
    [Template("Combat/Magnet")]
    private static CombatElementMagnet Twins()
    {
        var magnet = new MagnetGraphic
        {
            top = Head("Top", "red"),
            bottom = Head("Bottom", "blue"),
            links = Repeated(Piece("magnet/link")),
            weights = Repeated(Piece("magnet/weight", 1)),
            speedMove = 5,
            durationMove = 0.4f,
            moveFinishCurve = Ease.InBack,
            clipSlide = Sound("magnet-slide"),
            clipSnap = Sound("magnet-snap"),
            logicExecute = Template<ExecuteByRadiusLogic>("Blasts/Magnet"),
        };
        // The nested calls add both heads' tracks to a single "Idle" clip, the inner one for the
        // top and the outer for the bottom. The pulls stay two clips, so that either head can
        // recoil alone.
        var figure = Puppet(Strain(Strain(Loop("Idle", 2.4f), "Top", 1), "Bottom", -1), Pull("Top"), Pull("Bottom"))
            .Holding(magnet.links, magnet.weights, magnet.top, magnet.bottom);
        return Cell(
            new CombatElementMagnet { vfxHit = HitEffect },
            EnemyId.Magnet,
            Visual(magnet, 0, 1, Stuff.Metal, figure)
        );
    }

    /// <summary>
    /// Pull keys the recoil group and Strain the body within it, so idle and recoil add up instead
    /// of overwriting each other. The glow lies outside both and keeps still.
    /// </summary>
    private static Node Head(string end, string colour) =>
        Group(
            end,
            Picture("fx/glow", 1.9f, 1.9f).Tinted(0xFFF6B0).Order(2),
            Group(
                $"{end}Recoil",
                Group(
                    $"{end}Body",
                    Piece($"magnet/{colour}", 3),
                    Piece("magnet/eyes", 4).Named($"{end}Eyes").At(0, 0.27f),
                    Piece("magnet/arc", 4).Named($"{end}Arc").At(0, -0.42f)
                )
            )
        );

    /// <summary>
    /// The sign mirrors the twins: 1 sways by 6 and blinks from 1.6 to 1.8 seconds, -1 sways by -6
    /// and blinks from 0.6 to 0.8. Negative heights flip the arc upside down.
    /// </summary>
    private static ClipBuilder Strain(ClipBuilder clip, string end, int sign) =>
        clip.On($"{end}Body")
            .Sway(6 * sign)
            .Bob(0.03f * sign)
            .On($"{end}Arc")
            .Stretch((1, 1), (1, -1), (1, 1.2f), (1, -0.8f), (1, 1), (1, -1.2f), (1, 1), (1, -1), (1, 1))
            .On($"{end}Eyes")
            .During(1.1f + 0.5f * sign, 1.3f + 0.5f * sign)
            .Blink();

    private static ClipBuilder Pull(string end) =>
        Animate($"Pull{end}", 0.4f).On($"{end}Recoil").Squash(0.2f).Wobble(22).Flash(0.7f);
}
