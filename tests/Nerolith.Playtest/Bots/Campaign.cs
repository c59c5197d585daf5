using Nerolith.Data;

namespace Nerolith.Playtest;

/// <summary>A level of the campaign, counted from 1; or the combat level that follows it.</summary>
public readonly record struct Stage(int Level, bool IsCombat = false)
{
    public override string ToString() => IsCombat ? $"combat after {Level}" : $"level {Level}";
}

/// <summary>One game of the bot's, and the <see cref="PlayedLevel.State"/> it ended in. It has a fault if the game logged an error or stalled.</summary>
public sealed record Attempt(int Seed, Outcome Outcome, string? Error = null, string? Stall = null, string State = "");

/// <summary>Lets the bot play the catalogues.</summary>
public static class Campaign
{
    public const int Length = 100;

    private const int LevelsPerCombat = 5;

    public static IEnumerable<Stage> Stages(int first = 1, int last = Length) =>
        from level in Enumerable.Sequence(first, last, 1)
        from isCombat in new[] { false, true }
        where !isCombat || level % LevelsPerCombat == 0
        select new Stage(level, isCombat);

    /// <summary>Opens a stage's file for an attempt counted from 0, with no streak.</summary>
    public static PlayedLevel Start(TestApp app, Stage stage, int attempt = 0)
    {
        DataManager.GamePlayData.ResetWinningStack();
        return stage.IsCombat
            ? app.StartCombat(stage.Level / LevelsPerCombat, attempt)
            : app.StartLevel(stage.Level, attempt);
    }

    /// <summary>Plays a stage once for each seed. After a fault it plays no further.</summary>
    public static IEnumerable<Attempt> Play(
        TestApp app,
        Stage stage,
        IEnumerable<int> seeds,
        int attempt = 0,
        bool isReckless = false
    )
    {
        foreach (var seed in seeds)
        {
            var game = PlayOnce(app, stage, seed, attempt, isReckless);
            yield return game;
            if (game is not { Error: null, Stall: null })
                yield break;
        }
    }

    private static Attempt PlayOnce(TestApp app, Stage stage, int seed, int attempt, bool isReckless)
    {
        try
        {
            Rng.Level.Reseed(seed);
            var level = Start(app, stage, attempt);
            if (!isReckless)
                level.WithoutBonusPhase();
            var bot = new Bot(app, level, seed)
            {
                IsReckless = isReckless,
                Mischief = random => UseAnyBooster(app, level, random),
            };
            var outcome = bot.Play();
            var state = PlayedLevel.State;
            UISystem.PopupManager.instance.ClearPopup();
            return new(seed, outcome, app.TakeErrors(), State: state);
        }
        catch (Exception stall) when (stall is InvalidOperationException or TimeoutException)
        {
            return new(seed, default, app.TakeErrors(), stall.Message);
        }
        // Whatever else breaks is that game's fault too, so that the sweep can name its level and seed.
        catch (Exception crash)
        {
            return new(seed, default, app.TakeErrors() ?? crash.ToString());
        }
    }

    private static void UseAnyBooster(TestApp app, PlayedLevel level, Rng random)
    {
        var type = random.Pick(Enum.GetValues<BoosterType>());
        DataManager.Match3ElementDataManager.AddBooster((int)type);
        Match3Logic.updateBoosterUIAction?.Invoke();
        app.UseBooster(
            type,
            level.PointOf((random.Range(-3, Match3Logic.GetRow), random.Range(0, Match3Logic.GetColumns)))
        );
    }
}
