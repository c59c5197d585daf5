/*
 * Builds the comet templates, the launcher that lists them, and the effect for a blocked shot.
 * Launcher looks the comets up by template path, one per colour and then the diamond. OfColour and
 * Diamond choose a hue and a body sprite, and Projectile assembles the same tail, head and impact
 * for either.
 */
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The comets that cleared pieces become.</summary>
internal static class Projectiles
{
    /// <summary>Just under the display, behind which a miss disappears.</summary>
    private const int Order = LevelHud.BaseOrder - 4;

    /// <summary>
    /// The paths are made from ItemId.Colours and ColourName, so a colour added there also needs a
    /// Template attribute on OfColour with the matching path.
    /// </summary>
    public static CombatSolve Launcher() =>
        Alone(
            new CombatSolve
            {
                configItems =
                [
                    .. ItemId.Colours.Select(colour =>
                        Template<CombatItemSolve>($"Combat/Projectiles/{ItemId.ColourName(colour)}")
                    ),
                    Template<CombatItemSolve>("Combat/Projectiles/diamond"),
                ],
                curveSpeed = Curve.Through((0, 0.15f), (0.3f, 1), (0.8f, 1.8f)),
            }
        );

    /// <summary>
    /// One method serves five templates: each attribute's second value arrives as the colour
    /// argument.
    /// </summary>
    [Template("Combat/Projectiles/red", ItemId.Red)]
    [Template("Combat/Projectiles/blue", ItemId.Blue)]
    [Template("Combat/Projectiles/green", ItemId.Green)]
    [Template("Combat/Projectiles/yellow", ItemId.Yellow)]
    [Template("Combat/Projectiles/purple", ItemId.Purple)]
    private static CombatItemSolve OfColour(int colour) =>
        Projectile(colour, Pieces.HueOf(colour), Pieces.Body(colour));

    [Template("Combat/Projectiles/diamond")]
    private static CombatItemSolve Diamond() => Projectile(ItemId.Diamond, 0xBFF0FF, Picture("elements/diamond"));

    private static CombatItemSolve Projectile(int itemId, int hue, SpriteRenderer body)
    {
        // The body is renamed because its sprite differs by colour, while the Launch clip looks
        // for "body".
        var projectile = new CombatItemSolve
        {
            id = itemId,
            speed = 19,
            timeAlive = 0.9f,
            head = Group(
                    "Head",
                    Picture("fx/glow", 1.3f, 1.3f).Tinted(hue, 0.8f).Order(Order + 1),
                    body.Named("body").Order(Order + 2).Scaled(0.56f)
                )
                .Playing(Animate("Launch", 0.3f).On("body").Stretch((1.5f, 1.5f), (1.15f, 1), (0.9f, 1.15f))),
            impact = Group("Impact", Debris(hue, 4).Towards(270, 150).Sized((0.2f, 0.34f)), Flash(hue, 1.3f))
                .Inactive(),
            vfxExplosion = Template("Combat/Blocked"),
        };
        // Tail, glow and body take Order, Order + 1 and Order + 2, which stacks the comet with its
        // body in front.
        return Alone(projectile).Holding(Tail(hue, 0.6f, 0.16f).Order(Order), projectile.head, projectile.impact);
    }

    /// <summary>
    /// Sits at the board's effect level, not at the comets' Order. The clip's "blocked" is the
    /// picture, not the group "Blocked".
    /// </summary>
    [Template("Combat/Blocked")]
    private static Node Blocked() =>
        Group(
                "Blocked",
                ShockRing(0x9FE8FF, 1.5f),
                Sparks(0xBFF0FF, 6).Towards(270, 140),
                Picture("combat/hud/blocked").Order(BoardOrder.Effect + 5)
            )
            .With(new PlaySound { clip = Enemies.Sound("blocked") })
            .Playing(Animate("Show", 0.55f).On("blocked").During(0, 0.25f).PopIn().During(0.35f, 0.55f).FadeOut());
}
