/*
 * Pins down when queued actions start, update and complete, and what removes them. Tests play
 * Probe actions that write to a shared list, move time on with app.Frame or app.Run, and compare
 * the lines. Within a pass an unfinished action is updated and a finished one completed, never
 * both. LogicUpdate.Clear empties the per-frame queue alone, whereas clearing the board ends the
 * fixed-step actions too.
 */
using Nerolith.Legacy;

namespace Nerolith.Legacy.Tests;

public sealed class SchedulerTests
{
    /// <summary>
    /// Counts its updates down and is finished at zero, so one made with zero updates is finished
    /// before its first pass.
    /// </summary>
    private sealed class Probe(string name, List<string> log, int updates = 1) : LogicUpdateAction
    {
        public LogicUpdateType Type { get; init; } = LogicUpdateType.Update;
        public Action? Completing { get; init; }
        private int left = updates;

        public override LogicUpdateType UpdateType => Type;

        public override bool Finished => left <= 0;

        public override void OnStart() => log.Add($"{name} start");

        public override void OnUpdate(float deltaTime)
        {
            log.Add($"{name} update");
            left--;
        }

        public override void OnComplete()
        {
            log.Add($"{name} complete");
            Completing?.Invoke();
        }
    }

    [Fact]
    public void ActionsStartInsideAddFinishBeforeTheirUpdateAndThoseAddedInAPassRunInIt() =>
        Launch.Run(app =>
        {
            var log = new List<string>();
            var late = new Probe("D", log);
            new Probe("A", log, updates: 2).Play();
            new Probe("B", log, updates: 1) { Completing = late.Play }.Play();
            new Probe("C", log, updates: 0).Play();
            Assert.Equal(["A start", "B start", "C start"], log);
            log.Clear();
            app.Frame();
            // A goes from 2 to 1 and B from 1 to 0; C was at 0 already and completes without an
            // update.
            Assert.Equal(["A update", "B update", "C complete"], log);
            log.Clear();
            app.Frame();
            // B's completion plays D, which starts at once and is still updated in this same pass,
            // after A and B.
            Assert.Equal(["A update", "B complete", "D start", "D update"], log);
            log.Clear();
            app.Frame();
            Assert.Equal(["A complete", "D complete"], log);
        });

    [Fact]
    public void ClearDropsOnlyThePerFrameActionsAndAnUnknownTypeIsNeverStarted() =>
        Launch.Run(app =>
        {
            var log = new List<string>();
            new Probe("frame", log, updates: 100).Play();
            // A hundred updates keep this probe from completing during the short run, where only
            // update lines are accepted.
            new Probe("fixed", log, updates: 100) { Type = LogicUpdateType.FixedUpdate }.Play();
            new Probe("stray", log) { Type = (LogicUpdateType)7 }.Play();
            LogicUpdate.Clear();
            // Drops the lines written by starting, so that only what runs after the clear is
            // judged.
            log.Clear();
            app.Run(0.1f);
            Assert.NotEmpty(log);
            Assert.All(log, line => Assert.Equal("fixed update", line));
        });

    // The board's actions end with it: once it is taken down they neither update nor complete, on either queue, and
    // what the next board starts runs as usual.
    [Fact]
    public void ClearingTheBoardEndsItsActionsAndTheNextBoardRunsItsOwn() =>
        Launch.Run(app =>
        {
            var board = LegacyBoard.Open(app);
            var log = new List<string>();
            new Probe("frame", log, updates: 3).Play();
            new Probe("fixed", log, updates: 3) { Type = LogicUpdateType.FixedUpdate }.Play();
            // One frame leaves the per-frame probe with two updates to go, so it is ended in the
            // middle of its work.
            app.Frame();
            board.ClearMap();
            app.Run(0.2f);
            Assert.DoesNotContain(log, entry => entry.EndsWith("complete", StringComparison.Ordinal));
            var updates = log.Count;
            app.Run(0.2f);
            Assert.Equal(updates, log.Count);
            board.Play(MapStart.Read("MapGaps")!);
            new Probe("next", log).Play();
            app.Run(0.1f);
            Assert.Contains("next complete", log);
        });
}
