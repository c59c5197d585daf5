namespace Nerolith.Match3;

/// <summary>Finds, on a worker thread, the runs of one form that start in one row of a snapshot.</summary>
internal sealed class ScanJob(ShapeDetector detector, BoardSnapshot board, int row) : IJob
{
    private const int WarmUpJobs = 15;

    private readonly List<GameDetectStruct> dataDetected = [];

    /// <summary>Gets the worker threads started with jobs that have nothing to do.</summary>
    public static void WarmUp(ShapeDetector detector) => RunAll(JobsFor(detector, new(WarmUpJobs, 0, [])));

    /// <summary>Scans for all forms at once. Each job has its own list, so none needs a lock.</summary>
    public static void Scan(ShapeDetector[] detectors, BoardSnapshot board, BoardRuns runs)
    {
        ScanJob[] jobs = [.. detectors.SelectMany(detector => JobsFor(detector, board))];
        RunAll(jobs);
        runs.Clear();
        foreach (var job in jobs)
            job.Report(runs);
    }

    public void Execute()
    {
        for (var column = 0; column < board.Columns; column++)
            if (detector.RunFrom(board, row * board.Columns + column) is { } run)
                dataDetected.Add(run);
    }

    private static IEnumerable<ScanJob> JobsFor(ShapeDetector detector, BoardSnapshot board) =>
        Enumerable.Range(0, board.Rows).Select(row => new ScanJob(detector, board, row));

    private static void RunAll(IEnumerable<ScanJob> jobs) => Jobs.Complete([.. jobs.Select(job => Jobs.Schedule(job))]);

    private void Report(BoardRuns runs) => runs.Of(detector.GetTypeDetector()).AddRange(dataDetected);
}
