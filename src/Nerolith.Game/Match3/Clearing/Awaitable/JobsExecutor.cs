namespace Nerolith.Match3;

/// <summary>Board work that can be awaited. Jobs of one order run together, lower orders first.</summary>
public interface IJobForAsyncTask
{
    int ExecutionOrder { get; }

    Task ExecuteAsync(CancellationToken cancellation);
}

/// <summary>Runs jobs wave by wave. Once cancelled, it stays so.</summary>
public sealed class JobsExecutor
{
    private readonly CancellationTokenSource cancellation = new();

    /// <summary>Called after a run in which no job failed.</summary>
    public Action? callBack;

    public async Task ExecuteJobsAsync(IEnumerable<IJobForAsyncTask> jobs)
    {
        foreach (var wave in jobs.GroupBy(job => job.ExecutionOrder).OrderBy(wave => wave.Key))
            await Task.WhenAll(wave.Select(job => job.ExecuteAsync(cancellation.Token)));
        callBack?.Invoke();
    }

    public void Cancel() => cancellation.Cancel();
}
