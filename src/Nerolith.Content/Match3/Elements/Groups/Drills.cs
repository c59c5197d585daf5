/*
 * Builds one drill template for each of five colours, and the boring effect that they share. A
 * drill has two separate parts: the group "turned" with shaft, bit and motor, and the group "dial"
 * with the colour's emblem and a text. DrillGraphic receives the parts it has to change, and For
 * wraps it in a cell that carries the colour.
 */
using Nerolith.Match3;
using static Nerolith.Content.GroupParts;

namespace Nerolith.Content;

/// <summary>The drill of each colour: a motor that shows what it wants, and a bit.</summary>
internal static class Drills
{
    /// <summary>
    /// The two values after the path are the cell's state id and the colour it reacts to. No goal
    /// is passed to For, so the condition stays GoalId.None.
    /// </summary>
    [Template("Groups/DrillRed", StateId.DrillRed, ItemId.Red)]
    [Template("Groups/DrillBlue", StateId.DrillBlue, ItemId.Blue)]
    [Template("Groups/DrillGreen", StateId.DrillGreen, ItemId.Green)]
    [Template("Groups/DrillYellow", StateId.DrillYellow, ItemId.Yellow)]
    [Template("Groups/DrillPurple", StateId.DrillPurple, ItemId.Purple)]
    private static ElementDrill Drill(int id, int colour)
    {
        // The graphic gets this group as its bit, while the hit clip stretches the picture
        // "drill-bit" inside it, so neither overwrites the other's scale.
        var bit = Group("tip", Part("drill-bit", order: 1));
        var shaft = Picture(PathOf("drill-shaft"));
        var visual = Group("turned", shaft, bit, Coloured("drill", colour, order: 2));
        // Starts empty. It lies in "dial", outside "turned", so turning the drill leaves the
        // writing upright.
        var text = Writing("", 0.42f).Order(4).At(0.25f, -0.37f);
        // The clip takes the name HitClip because passing any clip to Showing drops the default
        // Jolt.
        return new DrillGraphic
        {
            visual = visual,
            bit = bit,
            shaft = shaft,
            text = text,
            boreEffect = Template("Effects/DrillBore"),
            hitSound = Sound("drill-tick"),
            breakSound = Sound("drill-bore"),
        }
            .Showing(
                [visual, Group("dial", Emblem(colour, 0.45f, order: 3), text)],
                Animate(GroupGraphic.HitClip, 0.35f)
                    .On("dial")
                    .Punch()
                    .On("drill-bit")
                    .Stretch((1, 1), (0.75f, 1.08f), (1, 1), (0.8f, 1.05f), (1, 1))
            )
            .Bursting(
                Group("Break", Debris(Pieces.HueOf(colour), 12), Smoke(), Blast(size: 2)),
                Sparkles(Pieces.HueOf(colour), 3)
            )
            .For(new ElementDrill { idItemExecute = colour }, id);
    }

    /// <summary>
    /// The loop narrows and widens the bit every 0.08 seconds, which looks like spinning without
    /// turning the picture.
    /// </summary>
    [Template("Effects/DrillBore")]
    private static Node Bore() =>
        Group("Bore", Part("drill-bit", BoardOrder.Effect + 5).Scaled(1.1f), Sparks().Trailing(6), Smoke().Trailing(3))
            .Playing(Loop("Spin", 0.08f).On("drill-bit").Stretch((1, 1), (0.8f, 1.06f), (1, 1)));
}
