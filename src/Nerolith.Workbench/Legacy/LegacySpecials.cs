using Nerolith.Legacy;
using Nerolith.Match3;

namespace Nerolith.Workbench.Legacy;

/// <summary>The older board's specials, drawn as the game's, with the arms of their sweeps.</summary>
internal static class LegacySpecials
{
    /// <summary>Special ids, apart from the colours.</summary>
    public const int RocketVertical = 10;
    public const int RocketHorizontal = 11;
    public const int Tnt = 13;

    private const int Hue = 0x9FE4FF;

    [Template("Legacy/Specials/RocketVertical")]
    private static RocketMatchItem Vertical() =>
        Rocket(
            new RocketVerticalMatchItem { id = RocketVertical },
            0,
            "Legacy/Effects/ArmUp",
            "Legacy/Effects/ArmDown"
        );

    [Template("Legacy/Specials/RocketHorizontal")]
    private static RocketMatchItem Horizontal() =>
        Rocket(
            new RocketHorizontalMatchItem { id = RocketHorizontal },
            -90,
            "Legacy/Effects/ArmLeft",
            "Legacy/Effects/ArmRight"
        );

    private static RocketMatchItem Rocket(RocketMatchItem rocket, float degrees, string first, string second)
    {
        var look = Group("visual", Picture("specials/rocket").Scaled(0.8f).Turned(degrees).Order(BoardOrder.Item + 2))
            .Holding(Picture("fx/glow", 1.4f, 1.4f).Tinted(Hue, 0.6f).Glowing().Order(BoardOrder.Item));
        var anim = Clips(Pieces.ItemClips()).Named(rocket.GetType().Name).Holding(look.Named("body"));
        (rocket.anim, rocket.visual, rocket.conditionId) = (anim, look, -1);
        (rocket.firstVfxTemplate, rocket.secondVfxTemplate) = (Template(first), Template(second));
        return anim.Node.Add(rocket);
    }

    [Template("Legacy/Specials/TNT")]
    private static TntMatchItem TntPiece()
    {
        var look = Group("body", Picture("specials/tnt").Scaled(0.8f).Order(BoardOrder.Item + 2))
            .Holding(Picture("fx/glow", 1.4f, 1.4f).Tinted(0xFFB347, 0.6f).Glowing().Order(BoardOrder.Item));
        var anim = Clips(Pieces.ItemClips()).Named(nameof(TntMatchItem)).Holding(look);
        return anim.Node.Add(
            new TntMatchItem
            {
                id = Tnt,
                conditionId = -1,
                vfxTemplate = Template("Legacy/Effects/Blast"),
            }
        );
    }

    [Template("Legacy/Effects/Blast")]
    private static Node Blast() =>
        Group("Blast", Kit.Blast(0xFF9A2E, 4.2f), Flash(0xFFE3A0, 3.5f), ShockRing(0xFFB347, 4.5f), Smoke(count: 9));

    [Template("Legacy/Effects/ArmUp", 0)]
    [Template("Legacy/Effects/ArmDown", 180)]
    [Template("Legacy/Effects/ArmLeft", 90)]
    [Template("Legacy/Effects/ArmRight", -90)]
    private static Node Arm(float degrees) =>
        Group(
                "Arm",
                Picture("specials/rocket").Scaled(0.7f).Order(BoardOrder.Effect + 4),
                Picture("fx/streak", 0.5f, 1.6f).Tinted(Hue, 0.8f).Glowing().Order(BoardOrder.Effect + 3).At(0, -0.8f)
            )
            .Turned(degrees);
}
