/*
 * Measures the time and allocation of a whole frame with BenchmarkDotNet, once for each entry of
 * Crowds. Measure sets up and starts the run; for each crowd the library then calls Populate once,
 * Frame many times and Clear once. The three share the root node, which Clear must destroy before
 * the next crowd is built in the same process.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Nerolith.Bench;

/// <summary>One whole frame, from the clock to the finished draw list, in which nothing is created.</summary>
[MemoryDiagnoser(displayGenColumns: false)]
public class EngineFrames
{
    private Node root = null!;

    public static Crowd[] Crowds => [new(0, 0), new(0, 10_000), new(1_000, 0), new(1_000, 10_000), new(10_000, 0)];

    [ParamsSource(nameof(Crowds))]
    public Crowd Sprites { get; set; } = null!;

    /// <summary>Prints the table, and returns the exit code.</summary>
    public static int Measure()
    {
        // The in-process toolchain runs the benchmark inside this process, so it uses the engine
        // state that the caller has set up.
        var job = Job.Default.WithWarmupCount(4).WithIterationCount(8).WithToolchain(InProcessEmitToolchain.Instance);
        var config = ManualConfig
            .CreateMinimumViable()
            .AddJob(job)
            .WithSummaryStyle(new(null, false, null, null, maxParameterColumnWidth: 40));
        var summary = BenchmarkRunner.Run<EngineFrames>(config.WithOptions(ConfigOptions.DisableLogFile));
        // The check for an empty summary is needed because All is true of no reports, and a run
        // that measured nothing must not return 0.
        return summary.Reports.Length > 0 && summary.Reports.All(report => report.Success) ? 0 : 1;
    }

    [GlobalSetup]
    public void Populate()
    {
        root = Scene.Add(Group("Crowd", MainCamera()));
        var template = Picture("pieces/red");
        for (var i = 0; i < Sprites.Tweened; i++)
            Wander(template.Instantiate(root).Order(i % 10).Node);
        for (var i = 0; i < Sprites.Inactive; i++)
            template.Instantiate(root).Inactive();
    }

    [GlobalCleanup]
    public void Clear()
    {
        root.Destroy();
        // One more tick and draw let the engine drop the destroyed sprites, so that they don't
        // weigh on the next crowd.
        Frame();
    }

    /// <summary>
    /// The draw list is returned so that BenchmarkDotNet consumes it and the work can't be
    /// optimised away.
    /// </summary>
    [Benchmark]
    public DrawList Frame()
    {
        GameLoop.Tick(1f / App.MaxFrameRate);
        return RenderQueue.Draw();
    }

    private static void Wander(Node node)
    {
        node.Position = PlaceInView();
        node.TweenPosition(PlaceInView(), seconds: 100_000);
    }

    private static Vector3 PlaceInView() => new(Rng.Free.Range(-4.5f, 4.5f), Rng.Free.Range(-8.5f, 8.5f), 0);

    /// <summary>How many sprites move on the screen, and how many wait switched off as in a pool.</summary>
    public sealed record Crowd(int Tweened, int Inactive)
    {
        /// <summary>
        /// The longest text has 29 characters, which fits the column width of 40 set in Measure.
        /// </summary>
        public override string ToString() => $"{Tweened, 5} tweened, {Inactive, 5} inactive";
    }
}
