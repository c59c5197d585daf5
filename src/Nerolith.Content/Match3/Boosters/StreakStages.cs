/*
 * Builds the winning streak's bonus as three stages with two, three and five gifts, and a separate
 * banner template. Bonus calls Stage with freshly made gifts, and Stage lays out their starting
 * points, flame and sound. The stage's "Show" clip then drives the sequence by calling the
 * booster's own methods at fixed times. Stages start inactive, so something has to activate one
 * before its clip can matter.
 */
using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>The winning streak's flame, which flares up over the board and throws its specials.</summary>
internal static class StreakStages
{
    /// <summary>
    /// Gift pictures use Order + 3, which puts them in front of the flame's rays, picture and
    /// writing at Order to Order + 2.
    /// </summary>
    private const int Order = BoardOrder.Effect + 400;
    private const float FlameHeight = -1;

    public static GamePlayBonus Bonus()
    {
        // Rocket() and Propeller() are called anew for each place because Stage writes a delay
        // into the gift and makes it a child of that stage. A shared gift would keep only the last
        // delay.
        BonusWiningStackBooster[] stages =
        [
            Stage(1, Rocket(), Propeller()),
            Stage(2, Rocket(), Propeller(), Rocket()),
            Stage(3, Rocket(), Propeller(), Rocket(), Propeller(), Rocket()),
        ];
        return Alone(new GamePlayBonus { winingStackBonus = stages }).Holding(stages);
    }

    /// <summary>A banner under which the chosen specials can be placed.</summary>
    [Template("Boosters/BonusPower")]
    private static BonusPower Power()
    {
        // The banner starts inactive, so both clips mark it as shown. "Hide" ends its pop-out at
        // 0.29 of 0.3 seconds, inside the clip's length.
        var player = Clips(
                Animate("Show", 0.4f).On("Banner").Shown().PopIn(),
                Animate("Hide", 0.3f).On("Banner").During(0, 0.29f).Shown().PopOut()
            )
            .Holding(
                Group(
                        "Banner",
                        Picture("hud/banner").Order(Order),
                        Writing("Power Up!", 1.1f).At(0, 0.3f).Order(Order + 1)
                    )
                    .At(0, 5)
                    .Inactive()
            );
        return player.Node.Add(new BonusPower { anim = player });
    }

    private static BonusWiningStackBooster Stage(int number, params BonusBoosterItem[] gifts)
    {
        // Centres the starting points 1.5 apart. Two gifts stand at x = -0.75 and 0.75, five at
        // -3, -1.5, 0, 1.5 and 3, all at y = -3.
        var starts = gifts
            .Select((_, i) => Group("Start").At(1.5f * (i - (gifts.Length - 1) / 2f), FlameHeight - 2))
            .ToArray();
        // Staggers the gifts: the first has no delay, the fifth 0.48 seconds.
        foreach (var (i, gift) in gifts.Index())
            gift.timeDelay = 0.12f * i;
        var flame = Group(
            "Flame",
            Picture("fx/rays", 9, 9).Tinted(0xFFC94A, 0.7f).Glowing().Order(Order),
            Picture($"hud/streak-{number}", 3.2f, 3.2f).Order(Order + 1),
            Writing("Winning Streak!", 0.95f).At(0, 2.3f).Order(Order + 2)
        );
        // The calls run in the order create, initialise, show, play. PlayVisual comes at 0.9, just
        // before the flame starts to pop out at 0.95, so keep these times in step when changing
        // either.
        return Alone(new BonusWiningStackBooster { boosterBonus = gifts, startBoosterTrans = starts })
            .With(new PlaySound { clip = Resources.Require<SoundClip>("boosters/streak") })
            .Holding([flame.At(0, FlameHeight + 0.5f), .. starts, .. gifts])
            .Playing(
                Animate("Show", 1.3f)
                    .Call<BonusWiningStackBooster>(0, stage => stage.AutoCreate())
                    .Call<BonusWiningStackBooster>(0.3f, stage => stage.InitVisual())
                    .Call<BonusWiningStackBooster>(0.35f, stage => stage.ShowVisual())
                    .Call<BonusWiningStackBooster>(0.9f, stage => stage.PlayVisual())
                    .On("Flame")
                    .During(0, 0.4f)
                    .PopIn()
                    .During(0.95f, 1.25f)
                    .PopOut()
                    .On("rays")
                    .Spin(-0.15f)
            )
            .Inactive();
    }

    private static BonusBoosterItem Rocket() =>
        Gift("specials/rocket", ItemSpecialType.RocketVerticle, ItemSpecialType.RocketHorizontal);

    private static BonusBoosterItem Propeller() => Gift("specials/propeller", ItemSpecialType.Propeller);

    private static BonusBoosterItem Gift(string picture, params ItemSpecialType[] kinds)
    {
        // "Fly" turns and swells the node "Look", while the picture inside it has its own pop-in,
        // so the two scales multiply instead of overwriting each other.
        var flight = Clips(Animate("Fly", 0.6f).On("Look").Spin(-1).Scale(1, 1.5f, 1))
            .Holding(
                Group("Look", Picture(picture).Order(Order + 3).Playing(Animate("Show", 0.3f).PopIn())),
                Sparkles().Trailing(1.5f)
            )
            .Inactive();
        // The booster item sits on an outer node of its own, so the flight below can be inactive
        // without switching the item off.
        return Alone(
                new BonusBoosterItem
                {
                    kinds = kinds,
                    item = flight.Node,
                    animation = flight,
                }
            )
            .Holding(flight);
    }
}
