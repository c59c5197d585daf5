namespace Nerolith.Engine;

/// <summary>The game's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, which bounds the fixed steps that one frame catches up on.</summary>
    public const float MaxDelta = 0.2f;

    private static float frameDelta;
    private static float unspent;

    /// <summary>Game time for each real second; 0 pauses all that runs on scaled time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this update covers: the frame's, or in a fixed step <see cref="FixedStep"/>.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the launch.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the launch, long frames counted in full.</summary>
    public static double UnscaledNow { get; private set; }

    public static int FrameCount { get; private set; }
    public static bool InFixedStep { get; private set; }

#pragma warning disable RS0030 // The one door to the device's clock.
    public static TimeProvider WallClock { get; set; } = TimeProvider.System;
#pragma warning restore RS0030

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledNow += realSeconds;
        UnscaledDelta = Math.Min(realSeconds, MaxDelta);
        frameDelta = UnscaledDelta * Scale;
        Now += frameDelta;
        unspent += frameDelta;
    }

    /// <summary>A new scene starts its fixed steps afresh, with nothing left over from the last one.</summary>
    internal static void RestartFixedSteps() => unspent = 0;

    internal static bool TryBeginFixedStep()
    {
        InFixedStep = unspent >= FixedStep;
        if (InFixedStep)
            unspent -= FixedStep;
        return InFixedStep;
    }
}
