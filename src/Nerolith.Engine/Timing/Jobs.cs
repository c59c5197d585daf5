namespace Nerolith.Engine;

/// <summary>Work for a worker thread. It must touch nothing of the scene.</summary>
public interface IJob
{
    void Execute();
}

/// <summary>Runs jobs on the thread pool, and keeps an eye on tasks that nobody awaits.</summary>
public static class Jobs
{
    /// <summary>Queues a job, to run after another if one is given.</summary>
    public static Task Schedule(IJob job, Task? after = null) =>
        Task.Run(async () =>
        {
            await (after ?? Task.CompletedTask);
            job.Execute();
        });

    /// <summary>Blocks until all are done, and throws what the first failed one threw.</summary>
    public static void Complete(params ReadOnlySpan<Task> jobs) => Task.WhenAll(jobs).GetAwaiter().GetResult();

    /// <summary>Lets a task run on unawaited; if it fails, that is logged on the main thread.</summary>
    public static void Forget(this Task task) => Routine.Start(Watch(task));

    private static IEnumerator<Wait> Watch(Task task)
    {
        yield return Wait.For(task);
        if (task.IsFaulted)
            task.GetAwaiter().GetResult();
    }
}
