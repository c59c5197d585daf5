/*
 * Covers the life of a tween: delay, start, completion and killing, alone, by target or within a
 * sequence. Tweens are created first and move only when the test advances the app, so callbacks
 * record into locals that are checked afterwards. Frame lengths are given explicitly where the
 * value halfway matters, and longer runs are used where only the outcome or the order counts.
 */
namespace Nerolith.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void ATweenStartsAfterItsDelayFromTheValueItFindsThen() =>
        Launch.Run(app =>
        {
            var node = new Node();
            List<string> calls = [];
            node.TweenPosition(new(10, 0, 0), 0.2f)
                .Delayed(0.1f)
                .OnStart(() => calls.Add("start"))
                .OnComplete(() => calls.Add("complete"))
                .OnKill(() => calls.Add("kill"));
            app.Frame(0.05f);
            Assert.Empty(calls);
            node.Position = new(2, 0, 0);
            // The clock reaches 0.2, which is 0.1 past the delay and half of the duration. The
            // default ease gives 0.75 there, so the node stands at 2 + 8 * 0.75 = 8, counted from
            // the position set during the delay.
            app.Frame(0.15f);
            Assert.Equal(8, node.Position.X, 1e-3f);
            app.Run(1);
            Assert.Equal(10, node.Position.X);
            Assert.Equal(["start", "complete", "kill"], calls);
        });

    [Fact]
    public void KillingByTargetSparesOtherTargetsAndTweensThatTheCallbacksStart() =>
        Launch.Run(app =>
        {
            var (target, other) = (new Node(), new Node());
            Tween? born = null;
            var oldest = target.TweenScale(2, 1).OnComplete(() => Assert.Fail("Killed, not completed"));
            var middle = target.TweenScale(3, 1);
            var spared = other.TweenScale(2, 1);
            target
                .TweenScale(4, 1)
                .OnKill(() =>
                {
                    // This callback changes the set of tweens while KillTweens is still working on
                    // it: it kills one that is also due and adds a new one for the same target,
                    // which must survive this pass.
                    middle.Kill();
                    born = target.TweenScale(5, 1);
                });
            target.KillTweens();
            Assert.Equal([false, false, true, true], [oldest.IsAlive, middle.IsAlive, spared.IsAlive, born!.IsAlive]);
            // The second call ends the tween born in the callback. No frame has run yet, so the
            // target keeps its scale of 1 while the other node reaches 2.
            target.KillTweens();
            app.Run(2);
            Assert.Equal((1, 2), (target.LocalScale.X, other.LocalScale.X));
        });

    [Fact]
    public void ADeadTargetEndsItsTweenQuietlyAndAThrowingOneIsLoggedOnce() =>
        Launch.Run(app =>
        {
            var node = Scene.Add(new Node());
            var tween = node.TweenScale(2, 1).OnKill(() => Assert.Fail("Not quiet"));
            Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("broken"));
            node.Destroy();
            // The tween on the destroyed node must end without its OnKill, and several frames give
            // the throwing setter the chance to be called, and logged, more than once.
            app.Frames(3);
            Assert.False(tween.IsAlive);
            app.ExpectError("broken");
        });

    [Fact]
    public void ASequencePutsEachDelayInFrontOfWhatItAlreadyHolds() =>
        Launch.Run(app =>
        {
            var starts = new double[4];
            var ended = 0.0;
            Tween Step(int index) => Tween.Value(0, 1, 1, _ => { }).OnStart(() => starts[index] = Time.Now);
            var sequence = new Sequence().OnComplete(() => ended = Time.Now);
            sequence
                .Join(Step(0))
                .Delayed(0.5f)
                .Join(Step(1))
                .Delayed(0.5f)
                .Append(Step(2))
                .Join(Step(3).Delayed(0.25f));
            app.Run(4);
            // Step 0 is pushed back by both delays and starts at 1; step 1 joins at the front
            // after the first delay and is pushed only by the second, to 0.5. Step 2 follows the
            // end of step 0 at 2, step 3 joins it 0.25 later, and its one second ends the sequence
            // at 3.25.
            Assert.Equal([1, 0.5, 2, 2.25, 3.25], starts.Append(ended), (a, b) => Math.Abs(a - b) < 0.02);
        });

    [Fact]
    public void AnEmptySequenceCompletesAndAKilledOneTakesItsStepsAlong() =>
        Launch.Run(app =>
        {
            var completed = false;
            new Sequence().OnComplete(() => completed = true);
            var step = Tween.After(1, () => Assert.Fail("Outlived its sequence"));
            // The kill comes before any frame, so the step must die with its sequence or its
            // callback fails the test two seconds later.
            new Sequence().Append(step).Kill();
            app.Run(2);
            Assert.True(completed);
            Assert.False(step.IsAlive);
        });

    [Fact]
    public void EachTweenFollowsItsOwnClock() =>
        Launch.Run(app =>
        {
            List<string> calls = [];
            Time.Scale = 0;
            Tween.After(0.1f, () => calls.Add($"fixed {Time.InFixedStep}")).InFixedSteps();
            Tween.After(0.5f, () => calls.Add("unscaled")).Unscaled();
            // With the scale at 0 only the unscaled tween can advance; the fixed one fires in the
            // second run, which settles the order of the calls.
            app.Run(1);
            Time.Scale = 1;
            app.Run(1);
            Assert.Equal(["unscaled", "fixed True"], calls);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APathPassesItsPointsAtAnEvenPace(bool rounded) =>
        Launch.Run(app =>
        {
            var node = new Node();
            node.TweenPath([new(3, 3, 0), new(6, 0, 0)], 0.4f, rounded).Eased(Ease.Linear);
            app.Frame(0.2f);
            // Both legs, from the origin to (3, 3) and on to (6, 0), are equally long, so half the
            // time ends at the middle point, with rounded corners too.
            Assert.Equal(0, Vector3.Distance(new(3, 3, 0), node.Position), 1e-3f);
            app.Frame(0.2f);
            Assert.Equal(new(6, 0, 0), node.Position);
        });
}
