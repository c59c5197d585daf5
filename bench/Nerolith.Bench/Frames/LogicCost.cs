/*
 * Measures the game's logic in one process with no window: speed, garbage collections and memory
 * over a long play, allocation in idle frames, and frame times in the heaviest cascade. The three
 * parts share one app and run in a fixed order, so each must leave it fit for the next; Idling
 * therefore clears the dialogs of the home scene before Cascading swaps pieces. The reports go
 * through FramesBench.
 */
using System.Diagnostics;
using Nerolith.Data;
using static Nerolith.Bench.FramesBench;

namespace Nerolith.Bench;

/// <summary>What the game costs without a window.</summary>
internal static class LogicCost
{
    private const int IdleFrames = 1200;
    private const int Cascades = 10;
    private const int Levels = 10;
    private const int Passes = 10;

    public static void Measure() =>
        Launch.RunInThisProcess(app =>
        {
            LongPlay(app);
            Idling(app);
            Cascading(app);
        });

    private static void LongPlay(TestApp app)
    {
        var (full, inLevels) = (new List<int>(), new PlayedBytes(app));
        // The first pass warms up and sets the baseline for memory. Speed is timed over the other
        // nine passes only, but the collections and bytes count all ten, which makes 100 levels.
        PlayPass(full, inLevels);
        var afterFirst = ManagedMegabytes(app);
        var (watch, start) = (Stopwatch.StartNew(), Time.UnscaledNow);
        for (var pass = 1; pass < Passes; pass++)
            PlayPass(full, inLevels);
        // Game seconds over real seconds: 600 played in 3 give 200 times.
        var speed = (Time.UnscaledNow - start) / watch.Elapsed.TotalSeconds;
        var afterAll = ManagedMegabytes(app);
        Report("Play without a window, bot included", $"{speed:F0} times real time", "200 times", speed >= 200);
        Report(
            "Full collections during levels",
            $"{full.Count} in {Levels * Passes}{(full.Count > 0 ? $", in level {string.Join(", ", full)}" : "")}; {inLevels}",
            "0",
            full.Count == 0
        );
        ReportRatio($"Managed memory after {Levels * Passes} levels", afterAll, afterFirst, "MB", most: 1.1);

        void PlayPass(List<int> full, PlayedBytes inLevels)
        {
            for (var number = 1; number <= Levels; number++)
            {
                var level = Campaign.Start(app, new Stage(number));
                // The count is taken after the level has started, so only collections during its
                // play are noticed. A level is listed once however many occur in it.
                var before = GC.CollectionCount(GC.MaxGeneration);
                inLevels.Play(() => new Bot(app, level, seed: number).Play());
                if (GC.CollectionCount(GC.MaxGeneration) > before)
                    full.Add(number);
                UISystem.PopupManager.Close(UISystem.LayerPopup.Sub1);
                app.ForgetHistory();
            }
        }
    }

    /// <summary>Tells what the game's frames allocate from what the bot allocates around them.</summary>
    private sealed class PlayedBytes(TestApp app)
    {
        private (long Game, long All, int Levels) sum;

        public void Play(Action play)
        {
            // Both figures are differences over the play. If the thread allocates 5 MB and the
            // frames 3 MB of it, the bot is charged with 2 MB. The thread's counter sees only the
            // current thread, so the play must run on it.
            var (game, all) = (app.FrameBytes, GC.GetAllocatedBytesForCurrentThread());
            play();
            sum.Game += app.FrameBytes - game;
            sum.All += GC.GetAllocatedBytesForCurrentThread() - all;
            sum.Levels++;
        }

        public override string ToString() =>
            $"a level's frames {sum.Game / 1e6 / sum.Levels:F2} MB, the bot {(sum.All - sum.Game) / 1e6 / sum.Levels:F2} MB";
    }

    private static double ManagedMegabytes(TestApp app)
    {
        // The frame and the draw come before the forced collection, so that what they let go of is
        // no longer counted.
        app.Run(1);
        // Drawing is what drops destroyed renderers from the queue.
        RenderQueue.Draw();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }

    private static void Idling(TestApp app)
    {
        app.StartLevel(30);
        var inLevel = IdleBytes();
        while (DataManager.TutorialDataManager.GetData.currentId < 2)
            DataManager.TutorialDataManager.NextTutorial();
        app.EnterScene(SceneName.Home);
        var atHome = IdleBytes();
        // Home opens the day's events over the menu, and a dialog left open would take the next level's swaps.
        UISystem.PopupManager.instance.ClearPopup();
        // Neither figure can be negative, so the sum is zero only if both are.
        Report(
            $"Allocation in {IdleFrames} idle frames",
            $"{inLevel} B in a level, {atHome} B at home",
            "0 B",
            inLevel + atHome == 0
        );

        static long IdleBytes()
        {
            // The first round is thrown away, so that one-time allocations don't count. The array
            // of times isn't counted either, as Of allocates it before reading its counter.
            FrameCost.Of(IdleFrames);
            return FrameCost.Of(IdleFrames).Bytes;
        }
    }

    private static void Cascading(TestApp app)
    {
        List<double> times = [];
        // The frames of all ten seeds go into one list, so the percentile is over all the cascades
        // together.
        for (var seed = 0; seed < Cascades; seed++)
            HeavyCascade.Play(app, seed, () => times.Add(Timed(() => app.Frame())));
        times.Sort();
        // Of 1,000 frames this takes index 990, with nine slower. The list can't be empty: Play
        // throws if the swap is refused, and otherwise plays at least one frame.
        var slow = times[times.Count * 99 / 100];
        Report(
            "Logic in the heaviest cascade",
            $"99th percentile {slow:F2} ms, worst {times[^1]:F1} ms",
            "2 ms",
            slow <= 2
        );
    }

    /// <summary>Milliseconds.</summary>
    public static double Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
