/*
 * Plays a range of seeds on each chosen stage with the bot and prints win rates, errors and
 * stalls. Command turns the options into a Sweep and a list of stages, and Run spreads the stages
 * over the cores. Play runs one stage's seeds in order and stops at the first fault, so a fault
 * can only be in the last game. Report depends on that order when it prints the line that repeats
 * the fault.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Nerolith.Bench;

/// <summary>Lets the bot play the campaign on all cores, one launch for each game.</summary>
internal sealed class Sweep(int firstSeed, int seeds, int attempt, bool isReckless)
{
    public static Command Command()
    {
        var levels = LevelsOption();
        var seeds = new Option<int>("--seeds") { Description = "Games on each level", DefaultValueFactory = _ => 20 };
        var firstSeed = new Option<int>("--first-seed") { Description = "The seed of the first game" };
        var attempt = new Option<int>("--attempt")
        {
            Description = "Play the file of this attempt, counted from 0, which may be easier than the first",
        };
        var combatOnly = new Option<bool>("--combat") { Description = "Only the combat levels among them" };
        var reckless = new Option<bool>("--reckless")
        {
            Description = "Also swap, tap and use boosters at random in the middle of cascades",
        };
        var command = new Command("sweep", "The bot's win rate on every level, and any error or stall")
        {
            levels,
            seeds,
            firstSeed,
            attempt,
            reckless,
            combatOnly,
        };
        // At least one seed is forced, since Report divides by the number of games and reads the
        // last one. With no levels given the whole campaign is taken, and the combat filter
        // applies to either choice.
        command.SetAction(options =>
            new Sweep(
                options.GetValue(firstSeed),
                Math.Max(1, options.GetValue(seeds)),
                Math.Max(0, options.GetValue(attempt)),
                options.GetValue(reckless)
            ).Run([
                .. (options.GetValue(levels) is [_, ..] chosen ? chosen : Campaign.Stages()).Where(stage =>
                    stage.IsCombat || !options.GetValue(combatOnly)
                ),
            ])
        );
        return command;
    }

    public static Option<Stage[]> LevelsOption() =>
        new("--levels")
        {
            Description = "Only these levels, and the combat levels that follow them",
            HelpName = "A-B",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseLevels,
        };

    private static Stage[] ParseLevels(ArgumentResult argument)
    {
        // A single level such as "7" splits into one part, which serves as both first and last;
        // "11-20" gives 11 and 20.
        var ends = argument.Tokens[0].Value.Split('-');
        if (
            int.TryParse(ends[0], out var first)
            && int.TryParse(ends[^1], out var last)
            && first >= 1
            && first <= last
            && last <= Campaign.Length
        )
            return [.. Campaign.Stages(first, last)];
        argument.AddError($"Give a level or a range of levels from 1 to {Campaign.Length}, such as 11-20.");
        return [];
    }

    /// <summary>
    /// Returns the exit code: 0 when no game had an error or a stall, otherwise 1.
    /// </summary>
    private int Run(Stage[] stages)
    {
        var (results, done) = (new ConcurrentDictionary<Stage, Attempt[]>(), 0);
        // Without buffering, workers take one stage at a time, so a slow stage doesn't hold up
        // others already handed to the same worker.
        Parallel.ForEach(
            Partitioner.Create(stages, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            stage =>
            {
                results[stage] = Play(stage);
                // Progress goes to the error stream, so redirected results stay free of it. The
                // count is raised atomically because several workers finish at once.
                Console.Error.Write($"\r{Interlocked.Increment(ref done)} of {stages.Length} levels played");
            }
        );
        Console.Error.WriteLine();
        // Reports follow the order of the stages asked for, not the order in which they finished.
        Array.ForEach(stages, stage => Report(stage, results[stage]));
        var games = results.Values.SelectMany(attempts => attempts).ToList();
        var (errors, stalls) = (
            games.Count(game => game.Error is not null),
            games.Count(game => game.Stall is not null)
        );
        Console.WriteLine($"{games.Count} games, {errors} errors, {stalls} stalls");
        return errors + stalls == 0 ? 0 : 1;
    }

    /// <summary>The games of a stage, each in a launch of its own, so that a fault's line repeats it alone. A fault ends them.</summary>
    private Attempt[] Play(Stage stage)
    {
        var games = new List<Attempt>();
        foreach (var seed in Enumerable.Range(firstSeed, seeds))
        {
            games.Add(Launch.Run(app => Campaign.Play(app, stage, [seed], attempt, isReckless).Single()));
            if (games[^1] is not { Error: null, Stall: null })
                break;
        }
        return [.. games];
    }

    private void Report(Stage stage, Attempt[] attempts)
    {
        // The rate is over games played, rounded down: 2 wins in 3 games print 66 %. A fault that
        // cuts the run short makes the divisor smaller than the seeds asked for.
        int[] movesLeft = [.. attempts.Where(game => game.Outcome.Won).Select(game => game.Outcome.MovesLeft).Order()];
        Console.WriteLine(
            $"{stage, -17} won {100 * movesLeft.Length / attempts.Length, 3} %   moves left: {string.Join(' ', movesLeft)}"
        );
        if (attempts[^1] is var last && (last.Error ?? last.Stall) is { } fault)
            Console.WriteLine(
                $"  Seed {last.Seed}: {fault}\n  Repeat it with: sweep --levels {stage.Level}{(stage.IsCombat ? " --combat" : "")} --first-seed {last.Seed} --seeds 1 --attempt {attempt}{(isReckless ? " --reckless" : "")}"
            );
    }
}
