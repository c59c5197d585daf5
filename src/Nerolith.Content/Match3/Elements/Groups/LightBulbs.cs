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
        Node[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(Bulb)];
        var skin = States([.. FourColours.Select(Skin)])
            .Holding([.. bulbs, Emblem(ItemId.Red, 0.5f, order: 3)])
            .At(0, 0.02f);
        return new LightBulbsGraphic
        {
            items = bulbs,
            skin = skin,
            itemsVisual = Splashes(hue => Sparks(hue, 9)),
            hitSound = Sound("bulb"),
        }
            .Showing([Part("bulb-box"), skin])
            .Bursting(Wreck(Substance.Glass, Sparks(count: 20).Scaled(1.5f)), Flash(size: 2.4f))
            .For(new ElementLightBulbs { idsCanExecute = FourColours }, StateId.LightBulbs, GoalId.LightBulb);
    }

    private static Node Bulb(int index)
    {
        var place = Maths.Direction(90 - index * 360 / Bulbs) * 0.76f;
        return Coloured("bulb", ItemId.Red, order: 2)
            .Named($"bulb{index}")
            .Scaled(0.54f)
            .At(place.X, place.Y)
            .Turned(-index * 360 / Bulbs)
            .Node;
    }

    /// <summary>The bulbs pop into the colour, one after another.</summary>
    private static Clip Skin(int colour)
    {
        var name = ItemId.ColourName(colour);
        var clip = Animate(name, 0.55f).On("emblem").Frames($"pieces/{name}").During(0, 0.35f).PopIn();
        for (var bulb = 0; bulb < Bulbs; bulb++)
            clip.On($"bulb{bulb}").Frames(PathOf("bulb", colour)).During(bulb * 0.05f, bulb * 0.05f + 0.3f).Punch(0.2f);
        return clip;
    }
}
