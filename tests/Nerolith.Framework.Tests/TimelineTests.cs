/*
 * Tests the two schedulers: action timelines, which fire callbacks at their delays, and timed
 * record lists, which complete records after a duration. Callbacks append letters to a trace, so
 * each expected string gives both what ran and in which order. Frames, or explicit updates, move
 * the time on.
 */
namespace Nerolith.Framework.Tests;

public class TimelineTests
{
    [Fact]
    public void EntriesOfOneStepFireInJoinOrderAndNestedTimelinesStartAtOnce() =>
        Launch.Run(app =>
        {
            var trace = "";
            SequenseActionManager.AddSequence(
                SequenseActionManager
                    .Spawn()
                    .Join(0.035f, () => trace += "B")
                    .Join(0.025f, () => SequenseActionManager.After(0, () => trace += "E"))
                    .Join(0.03f, () => trace += "C")
                    .Join(0, () => trace += "A")
                    .OnComplete(() => trace += "D")
            );
            app.Frame(Time.FixedStep);
            Assert.Equal("A", trace);
            app.Frame(Time.FixedStep);
            // The delays 0.025, 0.03 and 0.035 fall due in the same step, so join order decides
            // and B precedes C. The nested timeline adds its E in that very frame, after the outer
            // completion's D.
            Assert.Equal("ABCDE", trace);
        });

    [Fact]
    public void ClearingFromInsideStopsAllButWhatIsAddedAfterwards() =>
        Launch.Run(app =>
        {
            var trace = "";
            SequenseActionManager.AddSequence(
                SequenseActionManager
                    .Spawn()
                    .Join(
                        0,
                        () =>
                        {
                            // Clearing takes the running timeline along: its sibling entry, its
                            // completion and the separate "other" are all lost. The entry added on
                            // the next line survives.
                            SequenseActionManager.ClearAll();
                            SequenseActionManager.After(0.1f, () => trace += "new");
                        }
                    )
                    .Join(0, () => trace += "sibling")
                    .OnComplete(() => trace += "completion")
            );
            SequenseActionManager.After(0, () => trace += "other");
            app.Run(1);
            Assert.Equal("new", trace);
        });

    [Fact]
    public void TimedRecordsFinishNewestFirstOnceTheirTimeIsExceeded() =>
        Launch.Run(app =>
        {
            var (list, trace) = (new TimedList<TimedRecord>(), "");
            var work = WorkScope.Open("work");
            // Started while the "work" scope is current, unlike the three records below, which
            // belong to the game scope.
            list.Start(1).OnComplete(() => trace += "dropped");
            using (WorkScope.Game.Enter())
            {
                list.Start(1).OnComplete(work.End);
                list.Start(1).OnComplete(() => trace += "A");
                list.Start(1).OnComplete(() => trace += "B");
            }
            // Exactly one second is not enough: a record ends when its time is exceeded, which the
            // extra 0.01 does.
            list.Update(1);
            Assert.Equal("", trace);
            list.Update(0.01f);
            // Newest first means B, A, then `work.End`. That ends the scope before the oldest
            // record's turn, so "dropped" is removed without its callback.
            Assert.Equal(("BA", 0), (trace, list.Count));
        });
}
