namespace Nerolith.Match3;

/// <summary>Board work that can be awaited. Jobs of one order run together, lower orders first.</summary>
public interface IJobForAsyncTask
{
    int ExecutionOrder { get; }

    Task ExecuteAsync(CancellationToken cancellation);
}

/// <summary>Runs jobs wave by wave. Once cancelled, it stays so.</summary>
public class JobsExecutor
{
    private readonly CancellationTokenSource cancellation = new();

    /// <summary>Called after a run in which no job failed.</summary>
    public Action? callBack;

    public Task ExecuteJobsAsync(IEnumerable<IJobForAsyncTask> jobs) =>
        RunInWaves(jobs, job => job.ExecutionOrder, (job, source) => job.ExecuteAsync(source.Token));

    public void Cancel() => cancellation.Cancel();

    protected async Task RunInWaves<T>(
        IEnumerable<T> jobs,
        Func<T, int> order,
        Func<T, CancellationTokenSource, Task> start
    )
    {
        foreach (var wave in jobs.GroupBy(order).OrderBy(wave => wave.Key))
            await Task.WhenAll(wave.Select(job => start(job, cancellation)));
        callBack?.Invoke();
    }
}
