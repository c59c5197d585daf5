using System.Runtime.CompilerServices;

namespace Nerolith.Engine;

internal enum FramePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields, or an async method awaits, to go on later on the main thread.</summary>
public readonly struct Wait : INotifyCompletion
{
    private int Frame { get; init; }
    private double GameTime { get; init; }
    private double RealTime { get; init; }
    private Func<bool>? Condition { get; init; }
    private FramePhase Phase { get; init; }

    public static Wait NextFrame => new() { Frame = Time.FrameCount + 1 };
    public static Wait FixedStep => new() { Phase = FramePhase.FixedStep };
    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    public bool IsCompleted => false;

    public static Wait Seconds(float seconds) => NextFrame with { GameTime = Time.Now + seconds };

    public static Wait UnscaledSeconds(float seconds) => NextFrame with { RealTime = Time.UnscaledNow + seconds };

    /// <summary>The condition is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Waits for work on another thread, such as a web request, however it ends.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Routine.Start(Then(this, continuation));

    internal bool IsOverIn(FramePhase phase) =>
        phase == Phase
        && Time.FrameCount >= Frame
        && Time.Now >= GameTime
        && Time.UnscaledNow >= RealTime
        && (Condition?.Invoke() ?? true);

    private static IEnumerator<Wait> Then(Wait wait, Action continuation)
    {
        yield return wait;
        continuation();
    }
}
