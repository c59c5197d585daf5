/*
 * Checks that a game's outcome depends on its stage and seed, not on what was played earlier in
 * the same launch. The same games are played one after another in a single launch and again in a
 * launch of their own, and the attempts are compared pair by pair. A second test does the same for
 * a flight curve, with extra random draws in between.
 */
namespace Nerolith.Game.Tests.Match3;

public class RepeatTests
{
    // Propellers, boosters and a combat level's enemies, played recklessly, after one another and each alone.
    private static readonly (Stage Stage, int Seed)[] Games =
    [
        (new(12), 3),
        (new(5, IsCombat: true), 1),
        (new(12), 3),
        (new(23), 7),
        (new(10, IsCombat: true), 2),
        (new(3), 4),
        (new(8), 5),
        (new(17), 6),
        (new(30), 8),
        (new(15, IsCombat: true), 9),
        (new(41), 10),
        (new(55), 11),
        (new(70), 12),
    ];

    [Fact]
    public void EveryGameEndsAsItDoesAloneAfterOtherGamesInTheSameLaunch()
    {
        var together = Launch.Run(app => Games.Select(game => Play(app, game)).ToArray());
        // The launches run in parallel, and AsOrdered keeps the results in the order of Games,
        // which the Zip below relies on.
        var alone = Games.AsParallel().AsOrdered().Select(game => Launch.Run(app => Play(app, game))).ToArray();
        var apart = Games
            .Zip(together.Zip(alone))
            .Where(game => game.Second.First != game.Second.Second)
            .Select(game =>
                $"The {game.First.Stage} with seed {game.First.Seed} ends alone in\n{game.Second.Second}\nand after other games in\n{game.Second.First}"
            )
            .ToList();
        Assert.True(apart.Count == 0, string.Join("\n\n", apart));
    }

    [Fact]
    public void AFlightsLoopOnItsOwnCellRepeatsWithTheLevelWhateverTheCosmeticsDrew() =>
        Launch.Run(app =>
        {
            var cell = new Vector3(1, 2, 0);
            var legs = Enumerable
                .Range(0, 3)
                .Select(cosmetics =>
                {
                    // Restarting the level must reset what the curve draws from. The 0, 1 or 2
                    // draws from Rng.Free that follow must not shift it.
                    app.StartLevel("R B R G\nG R Y B");
                    for (var draw = 0; draw < cosmetics; draw++)
                        Rng.Free.Value();
                    return FlightLeg.Bow(cell, cell, spacing: 2, height: 1);
                })
                .ToList();
            Assert.All(legs, leg => Assert.Equal(legs[0], leg));
            // Start and end are the same cell, so equal control points would fold the loop into a
            // line.
            Assert.NotEqual(legs[0].Control, legs[0].SecondControl);
        });

    private static Attempt Play(TestApp app, (Stage Stage, int Seed) game) =>
        Campaign.Play(app, game.Stage, [game.Seed], isReckless: true).Single();
}
