/*
 * Finds, for each level, the frame with the most draw calls, and fails the command if a level goes
 * over the limit. Run plays the stages in parallel, each in an app of its own. Peak hooks into the
 * app's frames, lets the bot play the stage, then has GiveUp lose it, so that the losing dialogs
 * are counted too.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Nerolith.Bench;

/// <summary>Lets the bot play levels, draws each of their frames, and tells where the draw calls peak.</summary>
internal static class DrawCallHunt
{
    private const int MostDrawCalls = 30;

    public static Command Command()
    {
        var levels = Sweep.LevelsOption();
        var reckless = new Option<bool>("--reckless")
        {
            Description = "Also swap and use boosters in the middle of cascades, and play the bonus phase",
        };
        var command = new Command("draws", "The most draw calls in a frame of each level, as the bot plays it once")
        {
            levels,
            reckless,
        };
        // A missing or empty list of levels fails the pattern and means the whole campaign.
        command.SetAction(options =>
            Run(
                options.GetValue(levels) is [_, ..] chosen ? chosen : [.. Campaign.Stages()],
                options.GetValue(reckless)
            )
        );
        return command;
    }

    private static int Run(Stage[] stages, bool isReckless)
    {
        // The stages finish in any order on several threads, so the peaks are gathered here first
        // and printed later in the order of the stages.
        var peaks = new ConcurrentDictionary<Stage, (int DrawCalls, int Frame)>();
        Parallel.ForEach(stages, stage => peaks[stage] = Launch.Run(app => Peak(app, stage, isReckless)));
        foreach (var stage in stages)
            Console.WriteLine(
                $"{stage, -17} at most {peaks[stage].DrawCalls, 2} draw calls, in frame {peaks[stage].Frame}"
            );
        // A peak of exactly 30 still passes; 31 makes the exit code 1.
        var over = stages.Count(stage => peaks[stage].DrawCalls > MostDrawCalls);
        Console.WriteLine($"{over} of {stages.Length} levels have a frame of more than {MostDrawCalls} draw calls");
        return over == 0 ? 0 : 1;
    }

    private static (int DrawCalls, int Frame) Peak(TestApp app, Stage stage, bool isReckless)
    {
        // The frame count runs on through both plays of the stage. Only a higher figure replaces
        // the peak, so draws of 12, 15 and 15 report frame 2.
        var (peak, frame) = ((0, 0), 0);
        app.AfterFrame = () =>
        {
            var drawCalls = RenderQueue.Draw().DrawCalls;
            frame++;
            if (drawCalls > peak.Item1)
                peak = (drawCalls, frame);
        };
        // ToArray runs the sequence to its end; its items aren't needed, since the hook above has
        // counted the frames.
        _ = Campaign.Play(app, stage, [0], isReckless: isReckless).ToArray();
        GiveUp(app, stage);
        return peak;
    }

    /// <summary>Spends a stage's moves with no gold to buy more, and gives it up: two dialogs cross over its board.</summary>
    private static void GiveUp(TestApp app, Stage stage)
    {
        var level = Campaign.Start(app, stage);
        Data.DataManager.GamePlayData.Gold = 0;
        while (level.MovesLeft > 0)
            Match3.Match3Logic.ExecuteMoveTime();
        var offer = level.WaitFor<UI.OutOfMovePopup>();
        app.Click(offer.playBtn);
        app.Run(1);
        app.Click(offer.closeBtn);
        level.WaitFor<UI.LoseGamePlayPopup>();
        app.Run(2);
        UISystem.PopupManager.instance.ClearPopup();
    }
}
