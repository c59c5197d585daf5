/*
 * Reports drawing, logic, launch time and peak memory, each beside its target. Without a part,
 * RunAll starts this same program again for each measurement, and the child finds its work in
 * Parts by the hidden option. The drawing and logic children print their own reports, while
 * RunWindow reads the marker lines that a window child prints and turns them into figures.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Nerolith.Bench;

/// <summary>The speed of the real game. Each part runs in a process of its own, so that none warms up another.</summary>
internal static class FramesBench
{
    private const int Launches = 5;

    private static readonly Dictionary<string, Action> Parts = new()
    {
        ["drawing"] = DrawingCost.Measure,
        ["logic"] = LogicCost.Measure,
        ["bare-window"] = WindowRuns.Bare,
        ["game-window"] = WindowRuns.Game,
    };

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null;

    public static Command Command()
    {
        var part = new Option<string>("--part") { Hidden = true };
        var command = new Command("frames", "The cost of drawing, logic, launch and memory, each against its target")
        {
            part,
        };
        // Without the option everything runs; a name that isn't in Parts throws.
        command.SetAction(options => (options.GetValue(part) is { } name ? Parts[name] : RunAll)());
        return command;
    }

    public static void Report(string what, string figure, string target, bool isMet) =>
        Console.WriteLine($"{what, -38}{figure, -66}{(isMet ? "meets" : "MISSES")} {target}");

    /// <summary>
    /// The target is met at the limit itself: with 100 ms bare and a most of 3, a game figure of
    /// 300 ms still meets it.
    /// </summary>
    public static void ReportRatio(string what, double game, double bare, string unit, double most) =>
        Report(
            what,
            $"{game:0.#} {unit} against {bare:0.#} {unit}: {game / bare:F2} times",
            $"{most} times",
            game <= most * bare
        );

    private static void RunAll()
    {
        if (!HasDisplay)
        {
            // The virtual display sets DISPLAY for the child, so the child takes the path below
            // instead of coming back here.
            Process
                .Start("xvfb-run", ["-a", "-s", "-screen 0 1920x1080x24", Environment.ProcessPath!, "frames"])
                .WaitForExit();
            return;
        }
        // Each part is waited for, so that no two compete for the processor.
        Start("drawing").WaitForExit();
        Start("logic").WaitForExit();
        var (bare, first) = (MedianRun("bare-window"), MedianRun("game-window", isFirstLaunch: true));
        using var saves = new TempFolder();
        // Children inherit this variable. It is set only after the first launches, because
        // FirstRun points it at folders that are gone by now. All later launches share this one
        // folder.
        Environment.SetEnvironmentVariable(WindowRuns.SavesVariable, saves.Path);
        var game = MedianRun("game-window");
        ReportRatio("Launch to the first frame, the first", first.Milliseconds, bare.Milliseconds, "ms", most: 3);
        ReportRatio("Launch to the first frame, later", game.Milliseconds, bare.Milliseconds, "ms", most: 3);
        ReportRatio("Peak memory in a level", game.Megabytes, bare.Megabytes, "MB", most: 3);
    }

    private static Process Start(string part, bool listen = false) =>
        Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["frames", "--part", part])
            {
                RedirectStandardOutput = listen,
            }
        )!;

    /// <param name="isFirstLaunch">Gives each launch a save folder of its own, where the last launch left nothing.</param>
    private static (double Milliseconds, double Megabytes) MedianRun(string part, bool isFirstLaunch = false)
    {
        // ToList matters: without it the two queries below would each launch the program again.
        var runs = Enumerable.Range(0, Launches).Select(_ => isFirstLaunch ? FirstRun(part) : RunWindow(part)).ToList();
        // Time and memory are sorted apart, so the two medians may come from different launches.
        // Of five sorted values, index 2 is the middle one.
        return (
            runs.Select(run => run.Milliseconds).Order().ElementAt(Launches / 2),
            runs.Select(run => run.Megabytes).Order().ElementAt(Launches / 2)
        );
    }

    private static (double Milliseconds, double Megabytes) FirstRun(string part)
    {
        using var saves = new TempFolder();
        Environment.SetEnvironmentVariable(WindowRuns.SavesVariable, saves.Path);
        return RunWindow(part);
    }

    private static (double Milliseconds, double Megabytes) RunWindow(string part)
    {
        // The watch starts before the process does, so the runtime's own start counts towards the
        // first frame.
        var watch = Stopwatch.StartNew();
        using var child = Start(part, listen: true);
        // The output is read only once and forwards, so the words must be awaited in the order in
        // which the child prints them; other lines are skipped.
        Await(WindowRuns.Drawn);
        var firstFrame = watch.Elapsed.TotalMilliseconds;
        // The child prints bytes: "peak 150000000" becomes 150 MB.
        var peak = long.Parse(Await(WindowRuns.Peak)) / 1e6;
        child.WaitForExit();
        return (firstFrame, peak);

        string Await(string word)
        {
            // ReadLine gives null once the child has closed its output, which leads to the
            // exception below instead of an endless wait.
            while (child.StandardOutput.ReadLine() is { } line)
                if (line.StartsWith(word, StringComparison.Ordinal))
                    return line[word.Length..];
            throw new InvalidOperationException($"The {part} ended early.");
        }
    }
}
