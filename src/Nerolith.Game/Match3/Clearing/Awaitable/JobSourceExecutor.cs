namespace Nerolith.Match3;

/// <summary>A job that is handed the source of cancellation itself, and so can cancel its whole run.</summary>
public interface IJobSource
{
    int ExecutionOrder { get; }

    Task ExecuteAsync(CancellationTokenSource cancellation);
}

/// <summary>A <see cref="JobsExecutor"/> for such jobs.</summary>
public sealed class JobSourceExecutor : JobsExecutor
{
    public Task ExecuteJobsAsync(IEnumerable<IJobSource> jobs) =>
        RunInWaves(jobs, job => job.ExecutionOrder, (job, source) => job.ExecuteAsync(source));
}
