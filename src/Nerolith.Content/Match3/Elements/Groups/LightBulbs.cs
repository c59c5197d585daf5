/*
 * Builds a box with a ring of bulbs round an emblem, where two kinds of animation work side by
 * side. Each bulb has its own animator for shaking, while one outer animator has a clip per colour
 * that repaints the emblem and the bulbs. The clips find their targets by node name, so the names
 * given in one method must match those used in another.
 */
using Nerolith.Match3;
using static Nerolith.Content.GroupParts;

namespace Nerolith.Content;

/// <summary>The box of six bulbs round the emblem of their colour.</summary>
internal static class LightBulbs
{
    private const int Bulbs = 6;

    [Template("Groups/LightBulbs")]
    private static ElementLightBulbs Box()
    {
        StateAnimator[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(Bulb)];
        // One clip is made for each of the four colours. The red emblem and red bulbs are only
        // starting pictures, which a clip's frames replace.
        var skin = States([.. FourColours.Select(Skin)])
            .Holding([.. bulbs, Emblem(ItemId.Red, 0.5f, order: 3)])
            .At(0, 0.02f);
        return new LightBulbsGraphic
        {
            items = bulbs,
            shakes = ["Left", "Right"],
            skin = skin,
            itemsVisual = Splashes(hue => Sparks(hue, 9)),
            hitSound = Sound("bulb"),
        }
            .Showing([Part("bulb-box"), skin])
            .Bursting(Wreck(Substance.Glass, Sparks(count: 20).Scaled(1.5f)), Flash(size: 2.4f))
            .For(new ElementLightBulbs { idsCanExecute = FourColours }, StateId.LightBulbs, GoalId.LightBulb);
    }

    private static StateAnimator Bulb(int index)
    {
        // The angles fall by 60 degrees from the top: bulb 0 stands at 90, bulb 1 at 30, bulb 5 at
        // -210. The later turn by the same step keeps each foot towards the middle.
        var place = Maths.Direction(90 - index * 360 / Bulbs) * 0.76f;
        var glass = Coloured("bulb", ItemId.Red, order: 2).Named($"bulb{index}").Scaled(0.54f).At(0, 0.3f);
        // The socket lies 0.3 below the glass's centre, and the glass is raised by 0.3 again, so a
        // shake swings the bulb about its foot.
        return States(
                Pose("Still"),
                Animate("Left", 0.45f).On("socket").Wobble(16),
                Animate("Right", 0.55f).On("socket").Wobble(-12)
            )
            .Holding(Bone("socket", 0, -0.3f, glass))
            .At(place.X, place.Y)
            .Turned(-index * 360 / Bulbs);
    }

    /// <summary>The bulbs pop into the colour, one after another.</summary>
    private static Clip Skin(int colour)
    {
        var name = ItemId.ColourName(colour);
        var clip = Animate(name, 0.55f).On("emblem").Frames($"pieces/{name}").During(0, 0.35f).PopIn();
        // Bulb 5 starts at 0.25 and ends at 0.55, just as the clip does. More bulbs or a wider
        // stagger need a longer clip.
        for (var bulb = 0; bulb < Bulbs; bulb++)
            clip.On($"bulb{bulb}").Frames(PathOf("bulb", colour)).During(bulb * 0.05f, bulb * 0.05f + 0.3f).Punch(0.2f);
        return clip;
    }
}
