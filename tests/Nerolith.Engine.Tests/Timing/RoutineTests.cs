/*
 * Checks when routines and awaited waits resume, measured in frames, fixed steps and game time.
 * The test routines are local iterators that count or record after each yield, while app advances
 * the clock by frames or seconds.
 */
namespace Nerolith.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void EachWaitEndsInItsOwnFrameAndPhase() =>
        Launch.Run(app =>
        {
            var seen = new List<(int Frame, bool InFixedStep)>();
            IEnumerator<Wait> Inner()
            {
                yield return Wait.Seconds(0.04f);
            }
            IEnumerator<Wait> Steps()
            {
                // Functions rather than waits, so that each wait is made when its turn comes; the
                // inner routine starts only after the fixed step has been reached.
                Func<Wait>[] waits =
                [
                    () => Wait.NextFrame,
                    () => Wait.EndOfFrame,
                    () => Wait.FixedStep,
                    () => Wait.For(Routine.Start(Inner())),
                ];
                foreach (var wait in waits)
                {
                    yield return wait();
                    seen.Add((Time.FrameCount, Time.InFixedStep));
                }
            }

            Routine.Start(Steps());
            app.Frames(10);
            Assert.Equal([(1, false), (1, false), (2, true), (6, false)], seen);
        });

    [Fact]
    public void ARoutineIsLostWhenItsNodeWasInactiveEvenForAMoment() =>
        Launch.Run(app =>
        {
            var steps = 0;
            IEnumerator<Wait> Forever()
            {
                for (; ; steps++)
                    yield return Wait.NextFrame;
            }

            var owner = Scene.Add(Probe.On("a")).Get<Probe>();
            owner.StartRoutine(Forever());
            app.Frames(2);
            // No frame runs while the node is off, yet the routine is gone: the count stays at the
            // 2 of the first two frames.
            owner.Node.SetActive(false);
            owner.Node.SetActive(true);
            app.Frames(2);
            Assert.Equal(2, steps);
        });

    [Fact]
    public void AwaitsFollowGameTimeAndAForgottenFailureIsLogged() =>
        Launch.Run(app =>
        {
            static async Task FailLater()
            {
                await Wait.Seconds(1);
                throw new FormatException("late");
            }

            FailLater().Forget();
            // At half speed the one-second wait takes two real seconds: 1.9 gives 0.95 of game
            // time and no error, and 0.2 more gives 1.05. The scale counts although the wait had
            // already begun.
            Time.Scale = 0.5f;
            app.Run(1.9f);
            Assert.Empty(app.Errors);
            app.Run(0.2f);
            app.ExpectError("late");
        });

    [Fact]
    public void ALongFrameCatchesUpOnFewFixedStepsButCountsInRealTime() =>
        Launch.Run(app =>
        {
            var steps = 0;
            IEnumerator<Wait> CountSteps()
            {
                for (; ; steps++)
                    yield return Wait.FixedStep;
            }

            Routine.Start(CountSteps());
            // One frame lasting 60 seconds: the fixed steps are cut off at about ten, while
            // unscaled time takes the whole length.
            app.Frame(60);
            Assert.InRange(steps, 9, 10);
            Assert.Equal(60, Time.UnscaledNow);
        });
}
