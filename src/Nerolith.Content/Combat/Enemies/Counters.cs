using Nerolith.Match3;
using static Nerolith.Content.Enemies;

namespace Nerolith.Content;

/// <summary>The displays by which summoners and marchers show when they will act.</summary>
internal static class Counters
{
    /// <summary>A figure of two cells by two, with a clip named "Summon", over four lamps.</summary>
    public static SummonerGraphic Summoner(string sound, int color, Stuff stuff, Skeleton figure)
    {
        var graphic = new SummonerGraphic { stack = Pips(4, color), clipSummon = Sound(sound) };
        return Visual(graphic, 2, 2, stuff, figure).Holding(graphic.stack);
    }

    /// <summary>Gives a marcher its badge, which points down and holds a number.</summary>
    public static T WithCountdown<T>(this T graphic, float x, float y)
        where T : MarcherGraphic
    {
        graphic.countdown = Writing("", 0.4f).At(0, 0.06f).Order(DisplayOrder + 1);
        graphic.badge = Bone("Badge", x, y, Picture("combat/hud/countdown", 0.46f, 0.52f).Order(DisplayOrder))
            .Holding(graphic.countdown);
        return graphic.Holding(graphic.badge);
    }
}
