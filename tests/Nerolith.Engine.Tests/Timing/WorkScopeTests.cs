/*
 * Checks that tweens and routines belong to the work scope current when they start, and end with
 * it. Opening a scope makes it current and nests it in the one before; ending it also ends the
 * scopes inside and makes the outer one current again. A shared trace or counter shows which work
 * still ran.
 */
namespace Nerolith.Engine.Tests;

public class WorkScopeTests
{
    [Fact]
    public void EndingAScopeStopsItsTweensAndRoutinesAndThoseOfTheScopesInsideIt() =>
        Launch.Run(app =>
        {
            var trace = new List<string>();
            IEnumerator<Wait> Ticking(string name)
            {
                while (true)
                {
                    trace.Add(name);
                    yield return Wait.NextFrame;
                }
            }
            void StartWork(string name)
            {
                Tween.After(1, () => trace.Add(name + " done")).OnKill(() => trace.Add(name + " killed"));
                Routine.Start(Ticking(name));
            }

            StartWork("game");
            var level = WorkScope.Open("level");
            StartWork("level");
            var bonus = WorkScope.Open("bonus");
            StartWork("bonus");
            level.Ended += () => trace.Add("level ended");
            bonus.Ended += () => trace.Add("bonus ended");
            app.Frame();
            // Drops the ticks of the first frame, so the trace holds just what End itself causes.
            trace.Clear();

            level.End();
            // Tweens are killed from the outer scope inwards, but Ended is raised for the inner
            // scope first.
            Assert.Equal(["level killed", "bonus killed", "bonus ended", "level ended"], trace);
            Assert.Same(WorkScope.Game, WorkScope.Current);
            trace.Clear();
            app.Run(1.5f);
            Assert.DoesNotContain(trace, line => line.StartsWith("level") || line.StartsWith("bonus"));
            Assert.Contains("game done", trace);
        });

    [Fact]
    public void ACallbackStartsItsWorkInTheScopeOfWhatCalledIt() =>
        Launch.Run(app =>
        {
            var level = WorkScope.Open("level");
            var fired = 0;
            // Covers only the next statement: the first tween belongs to the game scope, the
            // second to level.
            using (WorkScope.Game.Enter())
                Tween.After(0.1f, () => Tween.After(0.1f, () => fired++));
            Tween.After(0.1f, () => Tween.After(0.1f, () => fired += 10));
            // Both outer tweens have fired by now and their inner ones are pending. Ending level
            // kills the one worth 10, so fired ends at 1.
            app.Run(0.15f);

            level.End();
            var reopened = WorkScope.Open("next");
            app.Run(0.5f);
            Assert.Equal((1, reopened), (fired, WorkScope.Current));
            reopened.End();
        });
}
