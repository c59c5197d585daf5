namespace Nerolith.Engine;

/// <summary>The order of one frame. The window and the tests both drive the game through it, and draw afterwards.</summary>
public static class GameLoop
{
    /// <summary>Plays one frame. What it changes in the player's files is saved as one commit at its end.</summary>
    public static void Tick(float realSeconds)
    {
        Journal.Hold();
        try
        {
            Time.BeginFrame(realSeconds);
            Input.BeginFrame();
            Mixer.Tick();
            Scene.AdvanceLoad();
            while (Time.TryBeginFixedStep())
                RunFixedStep();
            RunFrame();
        }
        finally
        {
            Journal.Release();
        }
    }

    private static void RunFixedStep()
    {
        Updates.Run(Updates.Fixed);
        Routine.ResumeAll(FramePhase.FixedStep);
        TweenRunner.FixedStep();
    }

    private static void RunFrame()
    {
        Log.Guard(KeyboardFocus.Deliver);
        Log.Guard(PointerRouter.Route);
        Updates.Run(Updates.Frame);
        Routine.ResumeAll(FramePhase.Frame);
        TweenRunner.Frame();
        AwakeList.Players.Tick();
        AwakeList.Emitters.Tick();
        Updates.Run(Updates.Late);
        Triggers.Check();
        Routine.ResumeAll(FramePhase.EndOfFrame);
        Scene.DestroyDoomed();
        Ui.Settle();
    }
}
