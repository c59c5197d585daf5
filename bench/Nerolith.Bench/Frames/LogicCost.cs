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
        var fullCollections = 0;
        PlayPass();
        var afterFirst = ManagedMegabytes(app);
        var (watch, start) = (Stopwatch.StartNew(), Time.UnscaledNow);
        for (var pass = 1; pass < Passes; pass++)
            PlayPass();
        var speed = (Time.UnscaledNow - start) / watch.Elapsed.TotalSeconds;
        var afterAll = ManagedMegabytes(app);
        Report("Play without a window, bot included", $"{speed:F0} times real time", "200 times", speed >= 200);
        Report(
            "Full collections during levels",
            $"{fullCollections} in {Levels * Passes} levels",
            "0",
            fullCollections == 0
        );
        ReportRatio($"Managed memory after {Levels * Passes} levels", afterAll, afterFirst, "MB", most: 1.1);

        void PlayPass()
        {
            for (var number = 1; number <= Levels; number++)
            {
                var level = Campaign.Start(app, new Stage(number));
                var before = GC.CollectionCount(GC.MaxGeneration);
                new Bot(app, level, seed: number).Play();
                fullCollections += GC.CollectionCount(GC.MaxGeneration) - before;
                UISystem.PopupManager.Close(UISystem.LayerPopup.Sub1);
                app.ForgetHistory();
            }
        }
    }

    private static double ManagedMegabytes(TestApp app)
    {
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
        UISystem.PopupManager.Close(UISystem.LayerPopup.Menu);
        Report(
            $"Allocation in {IdleFrames} idle frames",
            $"{inLevel} B in a level, {atHome} B at home",
            "0 B",
            inLevel + atHome == 0
        );

        static long IdleBytes()
        {
            FrameCost.Of(IdleFrames);
            return FrameCost.Of(IdleFrames).Bytes;
        }
    }

    private static void Cascading(TestApp app)
    {
        List<double> times = [];
        for (var seed = 0; seed < Cascades; seed++)
            HeavyCascade.Play(app, seed, () => times.Add(Timed(() => app.Frame())));
        times.Sort();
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
