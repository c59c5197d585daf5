/*
 * Builds the rocket items and the two cross combinations. Both rockets go through Rocket, which
 * derives blast and effect paths from the line's name and leaves the shared look to
 * SpecialItems.Basic; the crosses name their templates directly and go through
 * SpecialItems.Combination.
 */
using Nerolith.Effect;
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The two rockets, and the crosses that they make.</summary>
public static class Rockets
{
    [Template("Specials/RocketVerticle")]
    private static RocketItem Vertical() => Rocket(new RocketVerticleItem(), ItemId.RocketVerticle, "Column", 0);

    [Template("Specials/RocketHorizontal")]
    private static RocketItem Horizontal() => Rocket(new RocketHorizontalItem(), ItemId.RocketHorizontal, "Row", -90);

    [Template("Specials/RocketLine")]
    private static RocketLine Cross() =>
        SpecialItems.Combination(
            new RocketLine
            {
                logicExecute = Template<BlastExecutor>("Blasts/Cross"),
                effectTemplate = Template<RocketLineEffect>("Effects/RocketCross"),
                clipStart = SpecialItems.Sound("cross"),
            },
            ItemId.RocketLine,
            "specials/rocket"
        );

    [Template("Specials/TNTLine")]
    private static TNTLine WideCross() =>
        SpecialItems.Combination(
            new TNTLine
            {
                logicExecute = Template<BlastExecutor>("Blasts/WideCross"),
                effectTemplate = Template<TNTLineEffect>("Effects/RocketWideCross"),
                clip = SpecialItems.Sound("wide-cross"),
            },
            ItemId.TNTLine,
            "specials/tnt"
        );

    /// <summary>
    /// The line "Row" leads to "Blasts/Row" and "Effects/RocketRow", and the degrees must turn the
    /// upright picture to match it.
    /// </summary>
    private static RocketItem Rocket(RocketItem item, int id, string line, float degrees)
    {
        item.logicExecute = Template<BlastExecutor>($"Blasts/{line}");
        item.templateEffect = Template<RocketEffect>($"Effects/Rocket{line}");
        (item.clipStart, item.useVibration) = (SpecialItems.Sound("rocket"), true);
        // The heading has a group of its own because the birth turns "look" outside it and the
        // idle loop moves "rocket" inside it; neither clip overwrites the direction.
        return SpecialItems.Basic(
            item,
            id,
            Fireworks.Ice,
            Group("heading", Picture("specials/rocket").Scaled(0.95f)).Turned(degrees),
            SpecialItems.Birth("SpawnArrow").Eased(Ease.OutCubic).Turn(360, 0),
            Loop("Idle", 1.6f).On("rocket").Bob(0.035f).Breathe(0.03f)
        );
    }
}
